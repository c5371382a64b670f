/*
 * Shows one promo on a strip that slides by its vertical offset. The owner only sets IsUp; Update
 * then moves risen between 0 and 1, and Slide turns that into an offset. The strip starts
 * inactive, and switches itself off again once it is fully down. While it is up, Update also
 * counts its age and calls refresh.
 */
namespace Tesselor.LocalServices;

/// <summary>A house ad along the bottom of the canvas. It slides in and out, and is otherwise still.</summary>
public sealed class BannerStrip : Node
{
    public const int StripHeight = 160;

    const float SlideSeconds = 0.2f, RefreshSeconds = 60;

    readonly Action refresh;
    readonly Image band = new(Colour.Hex(0x0B0E33, 0.85f));
    float risen, age;

    /// <param name="promo">What it shows.</param>
    /// <param name="refresh">Runs after every unbroken minute on screen.</param>
    public BannerStrip(Promo promo, Action refresh)
    {
        this.refresh = refresh;
        (Persistent, SortOrder, Active) = (true, Overlay.Order - 1, false);

        var card = SheetKit.Rounded(promo.Top, 30).Sized(1000, 124);
        card.BottomColour = Colour.Lerp(promo.Top, promo.Bottom, 0.6f);
        this.Sized(Stage.DesignSize.X, StripHeight).Bottom(StripHeight / 2f).Blocking().With(
            band.FillY(),
            card.With(
                promo.Picture(96).Left(82),
                new Label(promo.Headline, 40) { Align = Align.Start, Weight = FontWeight.Black }.Left(156).Y(23),
                new Label(promo.Line, 30) { Align = Align.Start, Weight = FontWeight.Medium }.Faded(0.85f).Left(156).Y(-25),
                new Image("board/tile_1").Scaled(0.4f).Right(190).Y(11),
                new Image("board/tile_2").Scaled(0.4f).Right(150).Y(-12),
                new Image("board/tile_5").Scaled(0.4f).Right(110).Y(11),
                Promo.Mark(22).Right(44).Bottom(32)));
        // With risen still 0, this puts the strip below its place before its first update.
        Slide();
    }

    /// <summary>Whether it is in, or on its way in.</summary>
    public bool IsUp
    {
        get;
        set
        {
            // Raising activates the strip at once. Lowering leaves Active alone, so that Update
            // can play the slide out before it switches the strip off.
            field = value;
            Active |= value;
        }
    }

    protected override void Update()
    {
        var seconds = App.Current.Time.Delta;
        // A full slide takes SlideSeconds: a frame of 0.05 s moves risen by 0.25. A change of mind
        // halfway turns back from the height reached.
        risen = Math.Clamp(risen + (IsUp ? seconds : -seconds) / SlideSeconds, 0, 1);
        Slide();
        Active = IsUp || risen > 0;

        age = IsUp ? age + seconds : 0;
        if (age < RefreshSeconds)
            return;
        age = 0;
        refresh();
    }

    protected override void Arrange() => band.Width = App.Current.Stage.Viewport.X;

    /// <summary>
    /// At risen 0 the offset is -160, a whole strip height down, and at 1 it is 0. Halfway,
    /// OutCubic gives 0.875, so the offset is -20.
    /// </summary>
    void Slide() => Offset = new(0, (Ease.OutCubic.Apply(risen) - 1) * StripHeight);
}
