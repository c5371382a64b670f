/*
 * Composes a looping track by walking the bars of Tune and then Answer, placing notes on one Track
 * at times in seconds from the start. Compose plays the melody and bells itself, Accompany adds
 * bass, pad and marimba, and Shake adds noise hits during the Answer. They share one seeded
 * Random, so the order of calls decides which note gets which variation.
 */
using static Tesselor.Bake.Instruments;

namespace Tesselor.Bake;

/// <summary>The background music: sixteen bars in C major at 80 beats a minute, a tune and its answer in A minor.</summary>
static class Music
{
    /// <summary>
    /// In seconds: a beat is 60 / 80 = 0.75, a quaver half of that, and a bar 3.
    /// </summary>
    const double Quaver = 0.375, BarLength = 8 * Quaver;
    const double Loudness = -25;

    /// <summary>
    /// Chord needs four notes, because Figure indexes up to 3. An entry's position in Melody is its
    /// quaver, so eight entries fill a bar.
    /// </summary>
    sealed record Bar(string Root, string Chord, string Melody);

    static readonly Bar[] Tune =
    [
        new("C3", "G3 C4 E4 G4", "E5 . . G5 A5 . G5 ."),
        new("A2", "A3 C4 E4 G4", "E5 . . . . . C5 D5"),
        new("F2", "A3 C4 F4 A4", "E5 . . C5 A4 . C5 ."),
        new("G2", "G3 B3 D4 G4", "D5 . . . . . . ."),
        new("C3", "G3 C4 E4 G4", "E5 . . G5 A5 . C6 ."),
        new("E2", "G3 B3 E4 G4", "B5 . . G5 . . E5 G5"),
        new("F2", "A3 C4 F4 A4", "A5 . . G5 E5 . D5 ."),
        new("C3", "G3 C4 E4 G4", "C5 . . . . . . ."),
    ];

    static readonly Bar[] Answer =
    [
        new("A2", "A3 C4 E4 A4", ". . E5 A5 C6 . B5 A5"),
        new("E2", "G3 B3 E4 G4", "G5 . . . E5 . . ."),
        new("F2", "A3 C4 F4 A4", ". . C5 F5 A5 . G5 F5"),
        new("E2", "G3 C4 E4 G4", "E5 . . . G5 . . ."),
        new("D2", "A3 C4 F4 A4", "F5 . . E5 D5 . A5 ."),
        new("A2", "A3 C4 E4 G4", "G5 . . E5 . . C5 ."),
        new("F2", "A3 C4 F4 A4", "A4 . C5 . E5 . . C5"),
        new("G2", "G3 C4 D4 G4", "D5 . . . . . . ."),
    ];

    /// <summary>The marimba's figure: on which quaver it plays which note of the chord, and how hard.</summary>
    static readonly (int Quaver, int Note, double Gain)[] Figure =
        [(0, 0, 0.3), (1, 2, 0.16), (2, 1, 0.2), (3, 3, 0.26), (5, 1, 0.16), (6, 2, 0.22)];

    public static Recording Compose()
    {
        var track = new Track(rate: 22050, stereo: true);
        // The fixed seed repeats the same variations on each bake; an extra draw shifts those that
        // follow it.
        var touch = new Random(1);
        Bar[] bars = [.. Tune, .. Answer];
        foreach (var (index, bar) in bars.Index())
        {
            var at = index * BarLength;
            Accompany(track, bar, at, touch);
            foreach (var (quaver, note) in bar.Melody.Split(' ').Index())
                track.Play(Vibes, note, at + quaver * Quaver, gain: (quaver % 2 == 0 ? 0.36 : 0.29) * Vary(touch), pan: 0.1);
            if (index >= Tune.Length)
                Shake(track, at, touch);
            // Bells fill the rest at the end of each line.
            if (index % 4 == 3)
                track.Play(Bell, index % 8 == 3 ? "D6 G6" : "G6 D6 G5", at + 5 * Quaver, Quaver, gain: 0.07, pan: -0.6);
        }
        // The loop length is 16 * 3 = 48 seconds, although the last pad, begun at 45, lasts until
        // 49.2.
        return track.Room(seconds: 2.4, wet: 0.3).Loop(bars.Length * BarLength).At(Loudness);
    }

    static void Accompany(Track track, Bar bar, double at, Random touch)
    {
        var chord = bar.Chord.Split(' ');
        track.Play(Bass, bar.Root, at, gain: 0.3).Play(Bass, bar.Root, at + 4 * Quaver, gain: 0.16);
        // Each pad lasts 4.2 seconds and so overlaps the next bar by 1.2. The three notes sit at
        // pans -0.7, 0 and 0.7.
        foreach (var (index, note) in chord[..3].Index())
            track.Play(Pad(seconds: BarLength + 1.2, peak: 1.4), note, at, gain: 0.09, pan: 0.7 * (index - 1));
        foreach (var (quaver, note, gain) in Figure)
        {
            var late = 0.012 * touch.NextDouble();
            track.Play(Marimba, chord[note], at + quaver * Quaver + late, gain: gain * Vary(touch), pan: 0.3 * note - 0.5);
        }
    }

    static void Shake(Track track, double at, Random touch)
    {
        // Starts at 1 and steps by 2 to hit the quavers between the beats: 1, 3, 5 and 7.
        for (var quaver = 1; quaver < 8; quaver += 2)
            track.Add(Air(5000, 6500, seconds: 0.09, peak: 0.02), at + quaver * Quaver, 0.014 * Vary(touch), pan: 0.5);
    }

    // No player strikes two notes exactly alike.
    static double Vary(Random touch) => 0.85 + 0.3 * touch.NextDouble();
}
