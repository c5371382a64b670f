namespace Tesselor.Bake;

/// <summary>Note names. All audio is in C major, so there are no sharps or flats.</summary>
static class Pitch
{
    const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4", in hertz.</summary>
    public static double Of(string note) =>
        note is [>= 'A' and <= 'G', >= '0' and <= '9']
            ? 440 * Math.Pow(2, note[1] - '4' + (Semitones.IndexOf(note[0]) - Semitones.IndexOf('A')) / 12.0)
            : throw new ArgumentException($"\"{note}\" is not a note of C major.");
}
