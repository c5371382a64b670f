namespace Tesselor.Store;

public partial class Switch
{
    const float KnobAt = 52;

    /// <summary>A switch that is off, 196 by 92.</summary>
    public static Switch Template()
    {
        var toggle = new Switch { OpenBG = Track(Tone.Go, "ON", KnobAt), CloseBG = Track(Tone.Muted, "OFF", -KnobAt) };
        toggle.Status = false;
        return toggle.Sized(196, 92).With(toggle.CloseBG, toggle.OpenBG).Pressable();
    }

    /// <summary>One state's picture, whose knob slides over from the other side whenever it is shown.</summary>
    static Image Track(Tone tone, string word, float knobAt)
    {
        var caption = Theme.Caption(word, 36).X(-0.7f * knobAt);
        var knob = new Node("Knob").X(knobAt).With(
            Theme.Disc(78).Tinted(tone.Lip).Y(-4),
            Theme.Disc(76).Tinted(Colour.White, Palette.Lilac));
        return Theme.Box(46).Tinted(tone.Base, tone.Light).Fill().With(caption, knob).Playing(new Clip()
            .SlideX(knob, (0, -2 * knobAt), (0.2f, 0, Ease.OutCubic))
            .Fade(caption, (0.04f, 0), (0.2f, 1)));
    }
}
