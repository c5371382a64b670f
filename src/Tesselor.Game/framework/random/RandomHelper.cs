using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Tesselor.Framework;

/// <summary>Weighted random choice.</summary>
public static class RandomHelper
{
    public const int FreshSeed = -1;

    /// <summary>Picks distinct indices into a list of weights, favouring the heavy; hands the list back when it can't.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<int>? GetRandomList(List<int>? list, int count, int seed = FreshSeed)
    {
        if (list is null || count <= 0 || list.Count < count)
            return list;

        var total = list.Sum();
        var random = new Random(seed == FreshSeed ? GetRandomSeed() : seed);
        var keys = list.ConvertAll(weight => weight == 0 ? 0 : weight + random.Next(total) + 1);
        return [.. Enumerable.Range(0, list.Count).OrderByDescending(i => keys[i]).Take(count)];
    }

    public static int GetRandomSeed() => BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(sizeof(int)));
}
