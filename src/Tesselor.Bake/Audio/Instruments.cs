using NWaves.Filters.BiQuad;

namespace Tesselor.Bake;

/// <summary>One sounding thing, as samples at the given rate. It starts and ends in silence.</summary>
delegate float[] Voice(int rate);

/// <summary>Plays a note of the given frequency.</summary>
delegate Voice Instrument(double hertz);

/// <summary>The one family that all sounds and the music are played on: soft mallets, bells, wood and air.</summary>
static class Instruments
{
    /// <summary>A partial of a struck body: a multiple of the note's frequency that falls to 1/e in its decay time.</summary>
    readonly record struct Mode(double Ratio, double Level, double Decay);

    public static Instrument Wood { get; } =
        Struck(attack: 0.001, new(1, 1, 0.022), new(2.57, 0.45, 0.012), new(4.2, 0.25, 0.007), new(6.3, 0.1, 0.004));

    public static Instrument Marimba { get; } =
        Struck(attack: 0.003, new(1, 1, 0.15), new(2, 0.08, 0.08), new(4, 0.22, 0.04), new(9.9, 0.04, 0.012));

    public static Instrument Vibes { get; } =
        Struck(attack: 0.006, new(1, 1, 0.55), new(1.004, 0.18, 0.65), new(2, 0.16, 0.35), new(4, 0.14, 0.14));

    public static Instrument Bell { get; } = Struck(
        attack: 0.002, new(1, 1, 0.26), new(1.003, 0.25, 0.3), new(2, 0.25, 0.16), new(3, 0.08, 0.1), new(5.4, 0.05, 0.03));

    public static Instrument Chime { get; } =
        Struck(attack: 0.001, new(1, 1, 0.06), new(2.76, 0.25, 0.03), new(5.4, 0.06, 0.012));

    public static Instrument Bass { get; } = Struck(attack: 0.015, new(1, 1, 0.8), new(2, 0.45, 0.55), new(3, 0.15, 0.3));

    /// <summary>Three slightly detuned voices that swell and fade over the given time.</summary>
    public static Instrument Pad(double seconds, double peak) => hertz => Render(seconds, t =>
    {
        double Tone(double detune, double offset)
        {
            var phase = Math.Tau * hertz * detune * t + offset;
            return Math.Sin(phase) + 0.3 * Math.Sin(2 * phase) + 0.12 * Math.Sin(3 * phase) + 0.04 * Math.Sin(4 * phase);
        }

        return Swell(t, peak, seconds) * (0.6 * Tone(1, 0) + 0.2 * Tone(0.996, 2) + 0.2 * Tone(1.005, 4));
    });

    /// <summary>A round tone that slides into its note from <paramref name="from"/> times the frequency.</summary>
    public static Instrument Bubble(double from, double decay) => hertz => Render(decay * 7, t =>
    {
        var slide = decay / 2;
        var phase = Math.Tau * hertz * (t + (from - 1) * slide * (1 - Math.Exp(-t / slide)));
        return Ease(t / 0.003) * Math.Exp(-t / decay) * (Math.Sin(phase) + 0.15 * Math.Sin(2 * phase));
    });

    /// <summary>A breath of noise that sweeps between two frequencies, loudest after <paramref name="peak"/> seconds.</summary>
    public static Voice Air(double from, double to, double seconds, double peak) => rate =>
    {
        var random = new Random(1);
        BandPassFilter[] filters = [new(from / rate), new(from / rate)];
        return Render(seconds, t =>
        {
            var centre = from * Math.Pow(to / from, t / seconds) / rate;
            // A higher band is wider, and would be louder for it.
            var sample = (float)((random.NextDouble() * 2 - 1) / Math.Sqrt(centre));
            foreach (var filter in filters)
            {
                filter.Change(centre, 1.4);
                sample = filter.Process(sample);
            }
            return Swell(t, peak, seconds) * sample;
        })(rate);
    };

    static Instrument Struck(double attack, params Mode[] modes) => hertz => rate =>
    {
        var audible = Array.FindAll(modes, mode => hertz * mode.Ratio < rate * 0.4);
        return Render(modes.Max(mode => mode.Decay) * 6, t =>
        {
            double sum = 0;
            foreach (var (ratio, level, decay) in audible)
                if (t < decay * 10)
                    sum += level * Math.Exp(-t / decay) * Math.Sin(Math.Tau * hertz * ratio * t);
            return Ease(t / attack) * sum;
        })(rate);
    };

    static Voice Render(double seconds, Func<double, double> wave) => rate =>
    {
        var samples = new float[(int)(seconds * rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / rate;
            samples[i] = (float)(wave(t) * Ease((seconds - t) / (seconds / 10)));
        }
        return samples;
    };

    static double Swell(double t, double peak, double seconds) => Ease(t / peak) * Ease((seconds - t) / (seconds - peak));

    static double Ease(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
