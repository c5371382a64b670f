namespace Tesselor.Framework;

/// <summary>Keeps its node when another scene is loaded.</summary>
public sealed class DoNotDestory : Component
{
    /// <summary>Puts a new node on the stage for the rest of the run.</summary>
    public static T Spawn<T>(string name) where T : Node, new() =>
        App.Current.Stage.Root.Add(new T().Named(name).With(new DoNotDestory()));

    protected override void OnCreated() => Node.Persistent = true;
}
