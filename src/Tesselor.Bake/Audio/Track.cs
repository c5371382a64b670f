using NWaves.Filters.BiQuad;
using NWaves.Operations;
using NWaves.Signals;

namespace Tesselor.Bake;

/// <summary>A mix that voices are laid into. Times are in seconds; pan runs from -1, left, to 1.</summary>
sealed class Track(int rate = 44100, bool stereo = false)
{
    readonly float[][] channels = stereo ? [[], []] : [[]];

    public Track Add(Voice voice, double at = 0, double gain = 1, double pan = 0)
    {
        var samples = voice(rate);
        var angle = (pan + 1) * Math.PI / 4;
        double[] shares = stereo ? [Math.Cos(angle), Math.Sin(angle)] : [1];
        for (var channel = 0; channel < channels.Length; channel++)
            Mix(channel, samples, (int)(at * rate), gain * shares[channel]);
        return this;
    }

    /// <summary>Plays notes such as "C5 . G5", <paramref name="step"/> apart: a dot is a rest; no step makes a chord.</summary>
    public Track Play(Instrument instrument, string notes, double at = 0, double step = 0, double gain = 1, double pan = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index().Where(slot => slot.Item != "."))
            Add(instrument(Pitch.Of(note)), at + index * step, gain, pan);
        return this;
    }

    /// <summary>Adds the echo of a room in which sound takes <paramref name="seconds"/> to fall by 60 dB.</summary>
    public Track Room(double seconds, double wet)
    {
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var echo = Operation.Convolve(new DiscreteSignal(rate, channels[channel]), RoomResponse(seconds, seed: channel));
            Mix(channel, echo.Samples, start: rate / 80, wet);
        }
        return this;
    }

    /// <summary>The mix up to where it has died away, ending in silence.</summary>
    public Recording Once()
    {
        var floor = channels.Max(samples => samples.Max(Math.Abs)) / 500;
        var fade = rate / 50;
        var length = channels.Max(samples => Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor)) + 1;
        return new(rate, [.. channels.Select(Faded)]);

        float[] Faded(float[] samples) => [.. samples.Take(length).Select((x, i) => x * Math.Min(1f, (length - 1f - i) / fade))];
    }

    /// <summary>The mix as a loop: whatever rings on past the end sounds at the start, so there is no seam.</summary>
    public Recording Loop(double seconds)
    {
        return new(rate, [.. channels.Select(Wrapped)]);

        float[] Wrapped(float[] samples)
        {
            var loop = new float[(int)(seconds * rate)];
            for (var i = 0; i < samples.Length; i++)
                loop[i % loop.Length] += samples[i];
            return loop;
        }
    }

    void Mix(int channel, float[] samples, int start, double gain)
    {
        if (channels[channel].Length < start + samples.Length)
            Array.Resize(ref channels[channel], start + samples.Length);
        for (var i = 0; i < samples.Length; i++)
            channels[channel][start + i] += (float)(samples[i] * gain);
    }

    // Decaying noise of unit energy, without the lows that would boom and with highs that die first.
    DiscreteSignal RoomResponse(double seconds, int seed)
    {
        var random = new Random(seed);
        var lowCut = new HighPassFilter(250.0 / rate, 0.7);
        var highCut = new LowPassFilter(6000.0 / rate, 0.7);
        var samples = new float[(int)(seconds * rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var age = (double)i / samples.Length;
            highCut.Change(6000 * Math.Pow(0.25, age) / rate, 0.7);
            samples[i] = highCut.Process(lowCut.Process(random.NextSingle() * 2 - 1)) * (float)Math.Pow(0.001, age);
        }
        return new DiscreteSignal(rate, samples) * (1 / MathF.Sqrt(samples.Sum(x => x * x)));
    }
}
