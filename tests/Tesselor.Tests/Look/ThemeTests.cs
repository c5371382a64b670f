/*
 * Checks how the theme behaves on a running stage: effects settle, a dialog reopens cleanly,
 * backdrops reach the corners, and buttons react and hold their captions. The gallery supplies the
 * larger panels. Looks are compared through the draw commands and the stage's own change flag, not
 * through pixels; the screenshots are taken without being compared here.
 */
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Look;

public sealed class ThemeTests
{
    public static TheoryData<string> Sheets => [.. Gallery.Sheets.Keys];

    static Stage Stage => App.Current.Stage;

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_effect_comes_to_rest(string sheet)
    {
        using var game = TestGame.Idle();
        Stage.Root.Add(Gallery.Sheets[sheet]()).Get<Animator>()!.Play("Open");
        game.Run(0.8f);
        game.Shot($"theme-{sheet}");

        // Three seconds let the effects run out. The draw then comes before the last second, so
        // that the flag tells of changes made since.
        game.Run(3);
        App.Current.Draw();
        game.Run(1);

        Assert.False(Stage.HasChanged);
    }

    [Fact]
    public void A_dialog_opened_again_in_the_middle_of_closing_looks_as_it_did()
    {
        using var game = TestGame.Idle();
        var animator = Stage.Root.Add(Gallery.Dialog()).Get<Animator>()!;
        animator.Play("Open");
        game.Run(4);
        // Copied to an array, so that it can be compared with later draws. The four seconds before
        // it let the dialog come to rest.
        var before = App.Current.Draw().Commands.ToArray();

        animator.Play("Close");
        game.Run(0.1f);
        // Makes sure that closing had visibly begun; otherwise the final comparison would prove
        // nothing.
        Assert.NotEqual(before, App.Current.Draw().Commands.ToArray());
        animator.Play("Open");
        game.Run(1);

        Assert.Equal(before, App.Current.Draw().Commands.ToArray());
    }

    [Theory]
    [InlineData("dialog", 1600, 900)]
    [InlineData("buttons", 1600, 900)]
    [InlineData("buttons", 500, 1400)]
    public void A_panel_covers_the_corners_of_any_window(string sheet, int width, int height)
    {
        using var game = TestGame.Idle();
        var panel = Stage.Root.Add(Gallery.Sheets[sheet]());

        game.Host.WindowSize = new(width, height);
        game.Step();

        // Points one pixel in from two opposite corners. The node found there must be a direct
        // child of the panel, as its backdrop is.
        Vector2[] corners = [Vector2.One, new(width - 1, height - 1)];
        Assert.All(corners, corner => Assert.Same(panel, Stage.NodeAt(Stage.ToWorld(corner))?.Parent));
    }

    /// <summary>
    /// The press is held for 0.3 seconds, so the sinking is seen before the release. Greyed out,
    /// the face stays put, the muted colour is drawn and no second click sounds.
    /// </summary>
    [Fact]
    public void A_button_sinks_and_clicks_under_the_pointer_unless_it_is_greyed_out()
    {
        using var game = TestGame.Idle();
        var button = Stage.Root.Add(Theme.Button(Tone.Go, "OK"));
        AudioMng.Instance.SetSoundMute(false);

        game.Host.Press(Vector2.Zero);
        game.Run(0.3f);
        Assert.True(button.Face.Offset.Y < 0);
        game.Host.Release(Vector2.Zero);
        game.Run(0.3f);
        Assert.Equal(Vector2.Zero, button.Face.Offset);

        button.Interactable = false;
        game.Host.Press(Vector2.Zero);
        game.Run(0.3f);
        Assert.Equal(Vector2.Zero, button.Face.Offset);
        Assert.Contains(App.Current.Draw().Commands.ToArray(), drawn => drawn.Colour == Tone.Muted.Lip);
        Assert.Single(game.Sounds, "ui_click");
    }

    [Fact]
    public void A_long_caption_stays_on_its_button()
    {
        using var game = TestGame.Idle();
        var button = Stage.Root.Add(Theme.Button(Tone.Go, Theme.Price(Theme.Caption("1234567890"))).Sized(220, 100));

        game.Step();

        var caption = button.Caption;
        // Half the text size is the caption's right end. Taken to world units, where any shrinking
        // counts, it must stay within the button's half width of 110.
        Assert.InRange(caption.ToWorld(caption.TextSize / 2).X, 0, button.Width / 2);
    }
}
