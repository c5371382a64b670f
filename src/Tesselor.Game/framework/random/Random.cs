namespace Tarnwick;

/// <summary>A small generator that gives the same sequence for a seed on every device and in every build.</summary>
public sealed class Random(int seed)
{
    const double Multiplier = 9301, Increment = 49297, Modulus = 233280;

    public double Seed = seed;

    /// <summary>The next draw, from 0 up to but not including 1.</summary>
    public double rnd()
    {
        Seed = Math.Abs((Seed * Multiplier + Increment) % Modulus);
        return Seed / Modulus;
    }

    /// <summary>A whole number between the two bounds, both included.</summary>
    public int Range(int lower, int upper) => lower + (int)Math.Floor(rnd() * (upper - lower + 1));

    /// <summary>Shuffles the list in place and hands it back.</summary>
    public List<T> Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Range(i, list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }
}
