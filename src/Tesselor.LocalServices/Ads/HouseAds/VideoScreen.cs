namespace Tesselor.LocalServices;

/// <summary>The rewarded house ad: five seconds of a puzzle solving itself. Closing it sooner earns nothing.</summary>
public sealed class VideoScreen : AdScreen
{
    public const float Seconds = 5;

    readonly Label countdown = new("", 40);
    readonly Label headline = Headline("Every piece fits");
    readonly Label line = Line("Watch to the end to earn your reward");
    readonly Image progress = SheetKit.Rounded(Colour.Hex(0x3DDC84), 14);
    readonly Node track;

    /// <param name="watchedOut">Runs when the last second has played, unless the video was closed before.</param>
    public VideoScreen(Action watchedOut) : base(Colour.Hex(0x5B3FD6), Colour.Hex(0x1F1560))
    {
        track = SheetKit.Rounded(Colour.Black.Faded(0.3f), 14).Sized(640, 28).Y(-570).With(progress.Fill(), countdown.Y(-70));
        this.With(new PuzzleFilm(Seconds).Scaled(1.25f).Y(HeroY), headline, line, track);

        ShowTime(0);
        Rays.TurnTo(-50, Seconds + 1).Eased(Ease.OutQuad);
        this.Count(0, Seconds, Seconds, ShowTime).Eased(Ease.Linear).Then(ShowEnd).Then(watchedOut);
    }

    void ShowTime(float seconds)
    {
        progress.FillAmount = seconds / Seconds;
        countdown.Text = $"Reward in {(int)MathF.Ceiling(Seconds - seconds)}s";
    }

    void ShowEnd()
    {
        (headline.Text, line.Text, track.Active) = ("Reward earned!", "Thank you for watching", false);
        Pop(headline);
        Pop(Add(WayOn("Continue")));
    }
}
