using System.Runtime.CompilerServices;

namespace Tesselor.LocalServices;

/// <summary>
/// Makes local services misbehave as real ones do. A fault is set for a whole contract or for one of its calls by
/// name, and the one for the call wins. With none set, every call succeeds at once.
/// </summary>
public sealed class ServiceFaults
{
    readonly Dictionary<(Type Contract, string? Call), Fault> faults = [];

    /// <summary>Calls report a failure, after <paramref name="seconds"/> where they can wait.</summary>
    public void Fail<T>(string? call = null, float seconds = 0) => faults[(typeof(T), call)] = new(true, seconds);

    /// <summary>Calls get no answer until the fault is healed or replaced.</summary>
    public void Stall<T>(string? call = null) => Delay<T>(float.PositiveInfinity, call);

    /// <summary>Calls succeed, but late.</summary>
    public void Delay<T>(float seconds, string? call = null) => faults[(typeof(T), call)] = new(false, seconds);

    public void Heal<T>(string? call = null) => faults.Remove((typeof(T), call));

    /// <summary>For a call that cannot wait: whether it is to fail.</summary>
    public bool Fails<T>([CallerMemberName] string call = "") => Find<T>(call).Fails;

    /// <summary>Holds a call back for as long as it is to be late, then says whether it is to succeed.</summary>
    public async Task<bool> Answer<T>([CallerMemberName] string call = "")
    {
        if (Find<T>(call).Seconds > 0)
        {
            var time = App.Current.Time;
            var asked = time.Real;
            await Wait.Until(() => time.Real - asked >= Find<T>(call).Seconds);
        }
        return !Fails<T>(call);
    }

    Fault Find<T>(string call) =>
        faults.TryGetValue((typeof(T), call), out var fault) ? fault : faults.GetValueOrDefault((typeof(T), null));

    readonly record struct Fault(bool Fails, float Seconds);
}
