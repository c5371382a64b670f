/*
 * Builds the game's sound effects, each as a one-channel Track of notes and noise laid over each
 * other, and pairs every recording with its name. Play and Add mix voices into the track and
 * return it, so the calls chain; Near or Wide then ends the chain, adding echo and turning the
 * track into a Recording at a set loudness. All joins the fixed sounds of the three groups with
 * the praises, which Praise works out from a rank.
 */
using static Tesselor.Bake.Instruments;

namespace Tesselor.Bake;

/// <summary>
/// The game's sounds. They keep to the notes C, D, E, G and A, which agree with each other and with every bar of the music.
/// What gives rises, what takes back falls, and the more often a sound is heard the shorter and softer it is.
/// </summary>
static class Sounds
{
    /// <summary>
    /// Targets in decibels for Recording.At, measured over the loudest tenth of a second. A sound
    /// with sharp peaks can end up quieter, since At also keeps the peak under Recording.Ceiling.
    /// </summary>
    const double Soft = -24, Plain = -20, Proud = -17;

    /// <summary>
    /// The order matters: a word's index is its rank in Praise. Rank 7 already uses all nine notes
    /// of the climb, so a ninth word would slice past its end and throw.
    /// </summary>
    static readonly string[] Praises =
        ["good", "great", "amazing", "awesome", "wonderful", "excellent", "spectacular", "incredible"];

    public static IEnumerable<(string Name, Recording Recording)> All() =>
    [
        .. Interface(),
        .. Board(),
        .. Rewards(),
        .. Praises.Select((word, rank) => ($"word_{word}", Praise(rank))),
    ];

    /// <summary>
    /// Gains here only balance the voices within one sound, because Near rescales the finished mix.
    /// </summary>
    static (string, Recording)[] Interface() =>
    [
        ("ui_click", new Track().Play(Wood, "G5").Play(Bubble(from: 0.7, decay: 0.018), "C5", gain: 0.7).Near(Soft)),
        ("ui_open", new Track()
            .Add(Air(500, 2400, seconds: 0.22, peak: 0.09), gain: 0.3)
            .Play(Bubble(from: 0.85, decay: 0.045), "G4 D5", at: 0.02, step: 0.07, gain: 0.6)
            .Near(Soft)),
        ("ui_close", new Track()
            .Add(Air(2000, 450, seconds: 0.2, peak: 0.05), gain: 0.3)
            .Play(Bubble(from: 1.12, decay: 0.04), "D5 G4", at: 0.01, step: 0.06, gain: 0.6)
            .Near(Soft)),
    ];

    /// <summary>
    /// A closing voice often starts on the beat after a run: in block_undo five notes 0.045 apart
    /// are followed by the marimba at 5 * 0.045 = 0.225. Changing a step means moving such times
    /// too.
    /// </summary>
    static (string, Recording)[] Board() =>
    [
        ("block_selected", new Track().Play(Bubble(from: 0.55, decay: 0.03), "G5").Play(Wood, "G5", gain: 0.25).Near(Soft)),
        ("block_place", new Track()
            .Play(Wood, "G4")
            .Play(Bubble(from: 1.5, decay: 0.03), "C3", gain: 0.6)
            .Play(Wood, "C6", at: 0.022, gain: 0.35)
            .Play(Marimba, "C5", at: 0.022, gain: 0.35)
            .Near(Plain)),
        ("block_cancel", new Track()
            .Play(Bubble(from: 1.15, decay: 0.04), "A4 E4", step: 0.08)
            .Add(Air(1400, 500, seconds: 0.18, peak: 0.04), gain: 0.2)
            .Near(Soft)),
        ("block_undo", new Track()
            .Add(Air(3000, 500, seconds: 0.34, peak: 0.08), gain: 0.45)
            .Play(Wood, "A5 G5 E5 D5 C5", step: 0.045, gain: 0.8)
            .Play(Marimba, "G4", at: 0.225, gain: 0.55)
            .Near(Plain)),
        ("hint", new Track()
            .Play(Chime, "E6 G6 A6", step: 0.05, gain: 0.5)
            .Play(Bell, "G5 D6", at: 0.15, gain: 0.5)
            .Add(Air(3000, 7000, seconds: 0.5, peak: 0.15), gain: 0.06)
            .Wide(Plain)),
        ("level_start", new Track()
            .Add(Air(400, 2600, seconds: 0.5, peak: 0.26), gain: 0.18)
            .Play(Marimba, "C4 G4 C5 D5", step: 0.08, gain: 0.7)
            .Play(Bell, "G5", at: 0.32, gain: 0.55)
            .Wide(Plain)),
        ("level_clear", new Track()
            .Play(Marimba, "G4 C5 E5 G5 . E5", step: 0.085, gain: 0.8)
            .Play(Bell, "G5 C6 E6 G6 . E6", step: 0.085, gain: 0.25)
            .Play(Marimba, "C4 G4 E5", at: 0.51, step: 0.008, gain: 0.5)
            .Play(Bell, "G5 C6 E6", at: 0.51, step: 0.012, gain: 0.45)
            .Play(Pad(seconds: 1.6, peak: 0.2), "C3 C4 G4 E5", at: 0.42, gain: 0.17)
            .Play(Chime, "G6 C7 A6 D7 C7 E7", at: 0.7, step: 0.075, gain: 0.14)
            .Wide(Proud)),
    ];

    /// <summary>
    /// Rests count as steps, so in recharge the marimba's G5 is at index 4 and sounds at 4 * 0.04 =
    /// 0.16, together with the first bell.
    /// </summary>
    static (string, Recording)[] Rewards() =>
    [
        ("progress_fill", new Track()
            .Play(Bubble(from: 0.8, decay: 0.035), "C5 D5 E5 G5 A5", step: 0.05, gain: 0.7)
            .Play(Bell, "C6", at: 0.25, gain: 0.55)
            .Wide(Plain)),
        // The lid rattles while the box moves to the middle, and bursts as its light comes on.
        ("box_open", new Track()
            .Play(Wood, "G4 . . . A4 G4 . C5 A4 D5 C5 E5 G5", step: 0.065, gain: 0.6)
            .Add(Air(500, 4500, seconds: 0.75, peak: 0.6), at: 0.3, gain: 0.16)
            .Play(Bubble(from: 0.5, decay: 0.04), "C4", at: 0.9, gain: 0.8)
            .Play(Bell, "C5 G5 C6 E6 G6", at: 0.9, step: 0.035, gain: 0.4)
            .Play(Chime, "C7 A6 D7 E7", at: 1.12, step: 0.08, gain: 0.14)
            .Wide(Proud)),
        ("dc_cal_star", new Track()
            .Play(Bell, "A5 E6", step: 0.07)
            .Play(Chime, "A6 E7", at: 0.14, step: 0.07, gain: 0.3)
            .Wide(Plain)),
        ("peng", new Track()
            .Play(Bubble(from: 2.4, decay: 0.06), "G2")
            .Play(Wood, "C4 G4 D5", step: 0.006, gain: 0.55)
            .Add(Air(2600, 600, seconds: 0.16, peak: 0.004), gain: 0.45)
            .Play(Chime, "G6 D6 A6 E6", at: 0.05, step: 0.04, gain: 0.16)
            .Near(Proud)),
        ("recharge", new Track()
            .Play(Chime, "C6 E6 G6 C7", step: 0.04, gain: 0.5)
            .Play(Bell, "E6 G6 C6", at: 0.16, step: 0.01, gain: 0.4)
            .Play(Marimba, "C5 . . . G5", step: 0.04, gain: 0.5)
            .Wide(Proud)),
        // Eight of these land within half a second.
        ("coin", new Track().Play(Chime, "G6", gain: 0.6).Play(Chime, "C7", at: 0.035).Near(Soft - 2)),
        ("coin_fly", new Track()
            .Add(Air(900, 5000, seconds: 0.7, peak: 0.3), gain: 0.2)
            .Play(Chime, "C6 G6 E6 A6 G6 D7 A6", step: 0.045, gain: 0.5)
            .Wide(Soft)),
    ];

    // Each rank climbs one note further than the last; bells, then a chord beneath, then sparkles join as it goes.
    static Recording Praise(int rank)
    {
        const double step = 0.065;
        string[] climb = ["G4", "C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6"];
        string[] sparkles = ["G6", "C7", "A6", "D7", "C7", "E7"];
        var run = string.Join(' ', climb[..(rank + 2)]);
        // The run has rank + 2 notes, so its last one starts after rank + 1 steps: 0.065 at rank
        // 0, 0.52 at rank 7. The later layers are timed from here.
        var top = (rank + 1) * step;

        var track = new Track().Play(Marimba, run, step: step, gain: 0.6).Play(Bell, climb[rank + 1], top, gain: 0.7);
        // Play and Add change the track itself, so the returned reference can be dropped.
        if (rank >= 2)
            track.Play(Bell, run, step: step, gain: 0.12).Play(Marimba, "C4 G4", top, gain: 0.35);
        // Starts before the top note, which needs top to be at least 0.1; at rank 3 it is 0.26, so
        // the pad enters at 0.16.
        if (rank >= 3)
            track.Play(Pad(seconds: 0.4 + rank * 0.22, peak: 0.15), "C4 G4 E5", top - 0.1, gain: 0.03 * rank);
        // Takes two, four and then all six sparkles at ranks 5, 6 and 7.
        if (rank >= 5)
            track.Play(Chime, string.Join(' ', sparkles[..(2 * rank - 8)]), top + 0.15, step: 0.08, gain: 0.16);
        if (rank >= 6)
            track.Play(Bubble(from: 1.5, decay: 0.15), "C3", top, gain: 0.5).Add(Air(700, 6000, top + 0.5, top), gain: 0.08);
        // Rises evenly from -21 at rank 0 to -17 at rank 7. The 1.0 keeps the division from
        // rounding down to 0 for all but the last rank.
        return track.Wide(double.Lerp(Plain - 1, Proud, rank / (Praises.Length - 1.0)));
    }

    /// <summary>
    /// The order counts: Room comes before Once so that the trim keeps the echo's tail, and At
    /// comes last because echo changes the loudness.
    /// </summary>
    static Recording Near(this Track track, double loudness) => track.Room(seconds: 0.35, wet: 0.08).Once().At(loudness);

    /// <summary>
    /// Wider only in its longer, stronger echo: the track still has one channel.
    /// </summary>
    static Recording Wide(this Track track, double loudness) => track.Room(seconds: 1.1, wet: 0.16).Once().At(loudness);
}
