/*
 * Pins the seeded random sequence and what is built on it, shuffles and weighted choices, along
 * with list slicing.
 */
namespace Tesselor.Tests.Framework;

public sealed class RandomTests
{
    /// <summary>
    /// The numerators fit n * 9301 + 49297 modulo 233280. Seed -10 gives -43713, whose sign is
    /// dropped before the next step.
    /// </summary>
    [Theory]
    [InlineData(1, 58598, 127215)]
    [InlineData(0, 49297, 165494)]
    [InlineData(-10, 43713, 16870)]
    public void A_seed_fixes_the_sequence(int seed, double first, double second)
    {
        var random = new Tarnwick.Random(seed);

        Assert.Equal([first / 233280, second / 233280], [random.rnd(), random.rnd()]);
    }

    [Fact]
    public void A_shuffle_swaps_each_place_with_one_at_or_after_it() =>
        // The draws are 0.25, 0.55 and 0.34, which pick the places 1, 2 and 2.
        Assert.Equal([2, 3, 1, 4], new Tarnwick.Random(1).Shuffle([1, 2, 3, 4]));

    [Fact]
    public void A_weighted_choice_favours_the_heavy_and_never_takes_the_weightless()
    {
        var wins = Enumerable.Range(0, 500)
            .CountBy(seed => RandomHelper.GetRandomList([0, 2, 8], 1, seed).Single()).ToDictionary();

        // Index 1 must win sometimes, or the lookup below throws.
        Assert.DoesNotContain(0, wins);
        Assert.True(wins[2] > 4 * wins[1]);
    }

    [Fact]
    public void A_slice_ends_before_its_second_index() => Assert.Equal([2, 3], ListExtension.Slice([1, 2, 3, 4], 1, 3));
}
