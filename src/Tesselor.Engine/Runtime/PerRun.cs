using System.Runtime.CompilerServices;

namespace Tesselor.Engine;

/// <summary>A static whose value belongs to the running app, so that runs never share state.</summary>
/// <param name="create">Makes the value on first use; without it the value starts as its default.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    public T Value
    {
        get
        {
            if (App.Current.State.TryGetValue(this, out var box))
                return ((StrongBox<T>)box).Value!;
            return create is null ? default! : Value = create();
        }
        set
        {
            if (App.Current.State.TryGetValue(this, out var box))
                ((StrongBox<T>)box).Value = value;
            else
                App.Current.State[this] = new StrongBox<T>(value);
        }
    }
}
