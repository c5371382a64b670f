namespace Tesselor.Theming;

public static partial class Theme
{
    /// <summary>A lipped button, 560 by 150 until it is sized.</summary>
    public static LipButton Button(Tone tone, string text) => Button(tone, Caption(text));

    /// <summary>A lipped button that shows icons, captions or a price in a row.</summary>
    public static LipButton Button(Tone tone, params IEnumerable<Node> content) => new LipButton { Tone = tone }.Showing(content);

    /// <summary>A square lipped button that shows one of the white icons.</summary>
    public static LipButton IconButton(Tone tone, string icon, float size = 108) =>
        Button(tone, Icon(icon, 0.62f * Math.Max(size, LipButton.FullHeight))).Sized(size);

    /// <summary>A dialog's close button, in its place.</summary>
    public static LipButton CloseButton() => IconButton(Tone.Alert, "close", 92).Right(74).Top(HeaderHeight / 2);

    /// <summary>The button at the left end of a <see cref="TopBar"/>, in its place.</summary>
    public static LipButton CornerButton(string icon = "back") => IconButton(Tone.Calm, icon).Left(90);

    /// <summary>Bare text that can be clicked, for the choice that a dialog doesn't urge.</summary>
    public static Button TextButton(Label text) => new Button().Sized(420, 96).With(text).Pressable();

    /// <summary>A tick box with its text, for a card.</summary>
    public static Toggle CheckBox(string text)
    {
        var tick = Box(16).Tinted(Tone.Go).Fill().With(Icon("check", 42)).PoppingIn().Hidden();
        var toggle = new Toggle().Sized(520, 88).With(StackLayout.Row(20, Inset(60, 60, 16).With(tick), Note(text).Font(40)));
        toggle.Toggled += isOn => tick.Active = isOn;
        return toggle.Pressable();
    }

    /// <summary>A red disc that pops up on its parent's upper right corner.</summary>
    public static Node Badge(Node content, Tone? tone = null) => new Node("Badge").Sized(66).Right(10).Top(8).With(
        Disc(68).Tinted(Palette.Night.Faded(0.3f)).Y(-4),
        Disc(66),
        Disc(56).Tinted(tone ?? Tone.Alert),
        content).PoppingIn();

    public static Node AlertBadge() => Badge(Icon("alert", 38));

    /// <summary>The text of a <see cref="Badge"/>.</summary>
    public static Label BadgeText(string text = "") => new Label(text, 36) { Weight = FontWeight.Black }.Within(48);
}
