namespace Tesselor.Board;

/// <summary>A streak of light that crosses its parent.</summary>
public sealed class Shine : Node
{
    const float Time = 0.7f;

    readonly Node streak = new Node("Streak").Turned(-22).Faded(0).With(
        new Image(Colour.White.Faded(0.5f)).Sized(34, 220),
        new Image(Colour.White.Faded(0.35f)).Sized(12, 220).X(-34));

    public Shine()
    {
        ClipsChildren = true;
        this.Fill(4).With(streak);
    }

    public bool IsPlaying => streak.Alpha > 0;

    // It is faint at both ends, where the clip's square corners would show.
    public void Play()
    {
        Stop();
        streak.Count(-1, 1, Time, across => (streak.Offset, streak.Alpha) = (new(across * Width * 0.4f, 0), 1 - across * across))
            .Eased(Ease.InOutSine);
    }

    public void Stop()
    {
        streak.KillTweens();
        streak.Alpha = 0;
    }
}
