using CsCheck;

namespace Tesselor.Tests.Support;

public static class Sampling
{
    /// <summary>Checks a property on the same cases in every run. A failure names its seed, for Sample to shrink.</summary>
    public static void ForAll<T>(this Gen<T> cases, Action<T> check, uint count = 300)
    {
        for (var index = 1u; index <= count; index++)
            cases.Sample(check, seed: new PCG(index, index).ToString(), iter: 1, threads: 1);
    }
}
