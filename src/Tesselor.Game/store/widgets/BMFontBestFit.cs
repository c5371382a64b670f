namespace Tesselor.Store;

/// <summary>Keeps a text at the largest whole font size at which it fits its box.</summary>
public sealed class BMFontBestFit : Component
{
    /// <summary>The text to fit; its own node when it is not set.</summary>
    public Label? textCom;

    public int minFontSize, maxFontSize;

    public void doBestFit()
    {
        if ((textCom ??= Node.Get<Label>()) is not { } text)
            return;

        minFontSize = Math.Max(minFontSize, 1);
        text.FontSize = Math.Max(text.FontSize, 1);
        var room = text.Size / Vector2.Max(text.TextSize, new(float.Epsilon));
        var fitting = MathF.Floor(Math.Min(room.X, room.Y) * text.FontSize);
        text.FontSize = Math.Max(Math.Min(fitting, maxFontSize), minFontSize);
    }

    protected override void OnEnable()
    {
        doBestFit();
        textCom?.TextChanged -= doBestFit;
        textCom?.TextChanged += doBestFit;
    }
}
