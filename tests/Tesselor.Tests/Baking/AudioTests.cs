/*
 * Holds the baked recordings to measured limits for loudness, peak, length and quiet edges, and
 * checks that the praises grow and the music loops smoothly. Baked and Load read the files from
 * the assets folder. The last test bakes them anew in memory and compares the samples.
 */
using Tesselor.Bake;

namespace Tesselor.Tests.Baking;

public sealed class AudioTests
{
    /// <summary>
    /// The order matters: each entry must have at least the energy of the one before.
    /// </summary>
    static readonly string[] Praises =
    [
        "word_good", "word_great", "word_amazing", "word_awesome", "word_wonderful", "word_excellent", "word_spectacular",
        "word_incredible",
    ];

    static readonly string[] Sounds =
    [
        "ui_click", "ui_open", "ui_close", "block_selected", "block_place", "block_cancel", "block_undo", "box_open",
        "dc_cal_star", "peng", "recharge", "coin", "coin_fly", "level_clear", "level_start", "hint", "progress_fill", .. Praises,
    ];

    [Fact]
    public void Every_sound_is_level_with_the_others_and_starts_and_ends_without_a_click() => Assert.All(Sounds, name =>
    {
        var sound = Baked($"Sound/{name}");
        var samples = Assert.Single(sound.Channels);

        Assert.InRange(sound.Loudness, -27, -16);
        Assert.InRange(sound.Peak, -20, -5.9);
        Assert.InRange(sound.Seconds, 0.1, 3);
        Assert.All([.. samples[..2], .. samples[^50..]], sample => Assert.InRange(sample, -0.002, 0.002));
        Assert.True(samples[..(sound.Rate / 20)].Max() > 0.02, "It must be heard within a twentieth of a second.");
    });

    [Fact]
    public void Each_praise_is_grander_than_the_one_before()
    {
        // Energy is summed over the whole recording, so length counts as well as volume.
        var energies = Praises.Select(name => Baked($"Sound/{name}").Channels[0].Sum(x => x * x)).ToList();

        Assert.Equal(energies.Order(), energies);
    }

    [Fact]
    public void The_music_stays_beneath_the_sounds_and_loops_without_a_seam()
    {
        var music = Baked("Music/ui");

        Assert.True(music.Seconds >= 30);
        Assert.InRange(music.Loudness, -30, Baked("Sound/ui_click").Loudness);
        Assert.All(music.Channels, samples =>
        {
            var span = music.Rate / 10;
            // The tail is put before the head, as in looped playback, so the seam lies between
            // span - 1 and span.
            float[] join = [.. samples[^span..], .. samples[..span]];
            // The second difference is 0 on a straight line and large at a jump: 0, 0, 1 gives 1.
            // The seam may bend at most twice as sharply as the tail does anywhere.
            double Bend(int i) => Math.Abs(join[i - 1] - 2 * join[i] + join[i + 1]);

            Assert.True(Math.Max(Bend(span - 1), Bend(span)) <= 2 * Enumerable.Range(1, span - 2).Max(Bend), "It clicks.");
            Assert.True(join[..span].Max() > 0.01, "It falls silent before it starts again.");
        });
    }

    // Give or take the last bit, in which the maths libraries of different systems disagree.
    [Fact]
    public void Baking_again_gives_the_same_samples() => Assert.All(new AudioStep().Bake(Bakery.RepositoryRoot), asset =>
    {
        var baked = Load(asset.Path).Channels.SelectMany(samples => samples);
        var again = Recording.FromWave(asset.Bytes).Channels.SelectMany(samples => samples);

        // The limit is one and a half 16-bit steps, so a difference of one step passes and two
        // fail.
        Assert.True(baked.Zip(again, (a, b) => Math.Abs(a - b)).Max() < 1.5 / short.MaxValue, asset.Path);
    });

    static Recording Baked(string name) => Load($"Audio/{name}.wav");

    static Recording Load(string path) =>
        Recording.FromWave(File.ReadAllBytes(Path.Combine(Bakery.RepositoryRoot, "assets", path)));
}
