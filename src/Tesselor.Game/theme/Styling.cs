namespace Tesselor.Theming;

/// <summary>The theme's additions to the words of <see cref="Compose"/>.</summary>
public static class Styling
{
    public static Image Tinted(this Image image, Colour colour, Colour? bottom = null)
    {
        (image.Colour, image.BottomColour) = (colour, bottom);
        return image;
    }

    public static Image Tinted(this Image image, Tone tone) => image.Tinted(tone.Light, tone.Base);

    public static Label Tinted(this Label label, Colour colour)
    {
        label.Colour = colour;
        return label;
    }

    public static Label Font(this Label label, float size)
    {
        label.FontSize = size;
        return label;
    }

    /// <summary>Sets the text against one side, and the pivot with it.</summary>
    public static Label Aligned(this Label label, Align align)
    {
        label.Align = align;
        return label.Pivoted((int)align / 2f, label.Pivot.Y);
    }

    /// <summary>Keeps the text inside a box, by making it smaller if it must.</summary>
    public static Label Within(this Label label, float width, float height = 0)
    {
        label.ShrinksToFit = true;
        return label.Sized(width, height);
    }

    /// <summary>Lets a button without a lip dip and click under the pointer.</summary>
    public static T Pressable<T>(this T button) where T : Button
    {
        Tween? dip = null;
        button.OnPress(pressed =>
        {
            dip?.Kill();
            dip = pressed ? button.ScaleTo(0.94f, 0.06f) : button.ScaleTo(1, 0.18f).Eased(Ease.OutBack);
        });
        return button;
    }

    /// <summary>Plays a clip each time the node is shown.</summary>
    public static T Playing<T>(this T node, Clip clip) where T : Node =>
        node.With(new Animator { ["Show"] = clip, DefaultState = "Show" });

    /// <summary>Makes the node grow from nothing each time it is shown.</summary>
    public static T PoppingIn<T>(this T node, float delay = 0) where T : Node =>
        node.Playing(new Clip().Scale(node, (delay, 0), (delay + 0.32f, node.Scale.X, Ease.OutBack)));

    /// <summary>Shows the node afresh, so that its effect starts over.</summary>
    public static void Replay(this Node node)
    {
        node.Active = false;
        node.Active = true;
    }

    /// <summary>Shows the first few of a row of marks, and hides the rest.</summary>
    public static void ShowFirst(this IEnumerable<Node> marks, int count)
    {
        foreach (var (index, mark) in marks.Index())
            mark.Active = index < count;
    }

    /// <summary>Reports each press and release, and sounds the press.</summary>
    internal static void OnPress(this Button button, Action<bool> show)
    {
        var pressed = false;
        button.StateChanged += () =>
        {
            if (pressed == button.IsPressed)
                return;
            pressed = button.IsPressed;
            if (pressed)
                AudioMng.Instance.PlaySound("ui_click");
            show(pressed);
        };
    }
}
