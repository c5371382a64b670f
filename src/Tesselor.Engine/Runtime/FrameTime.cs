namespace Tesselor.Engine;

/// <summary>The clocks of the frame loop, in seconds.</summary>
public sealed class FrameTime
{
    /// <summary>After a stall, game time resumes where it was instead of leaping ahead.</summary>
    public const float LongestFrame = 0.25f;

    /// <summary>Game time, which stands still while the app is paused.</summary>
    public double Now { get; private set; }

    /// <summary>Real time since launch.</summary>
    public double Real { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public float Delta { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(double real, bool paused)
    {
        Delta = paused ? 0 : Math.Min((float)(real - Real), LongestFrame);
        Now += Delta;
        Real = real;
        Frame++;
    }
}
