namespace Tesselor.Theming;

/// <summary>The parts from which every template is built. This file holds the frames of whole panels.</summary>
public static partial class Theme
{
    /// <summary>The height of the coloured band at the top of a dialog, in whose middle the title goes.</summary>
    public const float HeaderHeight = 140;

    public const float TopBarHeight = 170;

    /// <summary>A framed card that springs up over the dimmed window. The content is placed within the card.</summary>
    public static T Dialog<T>(float height, Func<T, IEnumerable<Node>> content, Tone? tone = null, float width = 880)
        where T : Node, new()
    {
        const float Radius = 60, Rim = 16;
        tone ??= Tone.Calm;
        var ui = new T();
        var frame = tone with { Light = Colour.Lerp(tone.Light, tone.Base, 0.6f) };
        var card = Plate(frame, width, height, Radius).With(
            Box(Radius - Rim / 2).Tinted(Colour.White.Faded(0.2f), Colour.White.Faded(0)).Sized(120).FillX(8, 8).Top(68),
            Box(Radius - Rim).Tinted(tone.Lip.Faded(0.55f)).FillX(Rim, Rim).FillY(HeaderHeight - 6, Rim + 6),
            Box(Radius - Rim).Tinted(Palette.Paper, Palette.PaperShade).FillX(Rim, Rim).FillY(HeaderHeight, Rim));
        return Popup(ui, card.Named("Dialog").With(content(ui)), dim: 0.72f);
    }

    /// <summary>Content that springs up over the dimmed window without a card. It is placed within the canvas.</summary>
    public static T Overlay<T>(Func<T, IEnumerable<Node>> content, float dim = 0.86f) where T : Node, new()
    {
        var ui = new T();
        return Popup(ui, new Node("Content").Fill().With(content(ui)), dim);
    }

    /// <summary>A panel that fades in over the whole window. Without a backdrop, the content brings its own.</summary>
    public static T Screen<T>(Backdrop? backdrop, Func<T, IEnumerable<Node>> content) where T : Node, new()
    {
        var ui = new T();
        if (backdrop is not null)
            ui.Add(Background(backdrop));
        return ui.Fill().With(content(ui)).With(new Animator
        {
            ["Open"] = new Clip().Fade(ui, (0, 0), (0.22f, 1)),
            ["Close"] = new Clip().Fade(ui, (0, 1), (0.16f, 0, Ease.InQuad)),
        });
    }

    /// <summary>Covers the whole window and stops the pointer.</summary>
    public static Image Background(Backdrop backdrop) =>
        new Image().Named("Background").Tinted(backdrop.Top, backdrop.Bottom).FillWindow().Blocking()
            .With(new Image(backdrop.Pattern) { Tiled = true }.Fill());

    /// <summary>Darkens the whole window and stops the pointer.</summary>
    public static Image Dimmer(float alpha = 0.72f) =>
        new Image(Palette.Night.Faded(alpha)).Named("Dimmer").FillWindow().Blocking();

    /// <summary>The strip along the top of a screen, for a <see cref="CornerButton"/>, a title and the cash.</summary>
    public static Node TopBar(params IEnumerable<Node> items) =>
        new Node("TopBar") { Height = TopBarHeight }.FillX().Top(TopBarHeight / 2 + 6).With(items);

    static T Popup<T>(T ui, Node body, float dim) where T : Node
    {
        var dimmer = Dimmer(dim);
        return ui.Fill().With(dimmer, body).With(new Animator
        {
            ["Open"] = new Clip()
                .Fade(dimmer, (0, 0), (0.2f, 1))
                .Fade(body, (0, 0), (0.1f, 1))
                .Scale(body, (0, 0.75f), (0.3f, 1, Ease.OutBack)),
            ["Close"] = new Clip()
                .Fade(dimmer, (0, 1), (0.18f, 0))
                .Fade(body, (0.06f, 1), (0.16f, 0, Ease.InQuad))
                .Scale(body, (0, 1), (0.18f, 0.8f, Ease.InBack)),
        });
    }
}
