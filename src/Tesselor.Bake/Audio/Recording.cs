using NWaves.Audio;
using NWaves.Signals;

namespace Tesselor.Bake;

/// <summary>Finished audio: for each channel, samples between -1 and 1.</summary>
public sealed record Recording(int Rate, float[][] Channels)
{
    /// <summary>The highest peak allowed, in decibels: room for a second sound and the music on top.</summary>
    public const double Ceiling = -6;

    public double Seconds => (double)Channels[0].Length / Rate;

    /// <summary>The largest sample, in decibels below full scale.</summary>
    public double Peak => 20 * Math.Log10(Channels.Max(samples => samples.Max(Math.Abs)));

    /// <summary>The power of the loudest tenth of a second, about the span the ear sums over, in decibels.</summary>
    public double Loudness
    {
        get
        {
            var window = Rate / 10;
            double sum = 0, loudest = 0;
            for (var i = 0; i < Channels[0].Length; i++)
            {
                foreach (var samples in Channels)
                    sum += Math.Pow(samples[i], 2) - (i < window ? 0 : Math.Pow(samples[i - window], 2));
                loudest = Math.Max(loudest, sum);
            }
            return 10 * Math.Log10(loudest / window / Channels.Length);
        }
    }

    public static Recording FromWave(byte[] bytes)
    {
        var signals = new WaveFile(bytes).Signals;
        return new(signals[0].SamplingRate, [.. signals.Select(signal => signal.Samples)]);
    }

    /// <summary>Scaled to the given <see cref="Loudness"/>, or as near as the <see cref="Ceiling"/> allows.</summary>
    public Recording At(double loudness)
    {
        var gain = (float)Math.Pow(10, Math.Min(loudness - Loudness, Ceiling - Peak) / 20);
        return this with { Channels = Array.ConvertAll(Channels, samples => Array.ConvertAll(samples, x => x * gain)) };
    }

    /// <summary>As a 16-bit PCM file.</summary>
    public byte[] ToWave() => new WaveFile([.. Channels.Select(samples => new DiscreteSignal(Rate, samples))]).GetBytes();
}
