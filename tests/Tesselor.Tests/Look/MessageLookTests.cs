/*
 * Opens each message panel once, then resizes the window under it and checks after every resize
 * that all visible text lies within the canvas. The panel stays open throughout, so the layout has
 * to follow the window and not just suit the one it opened in.
 */
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Look;

/// <summary>The panels that only carry a message: they must show all of it in a window of any shape.</summary>
public sealed class MessageLookTests
{
    static readonly Dictionary<string, Action> Openers = new()
    {
        ["notice"] = () => UIHelp.Prompt("The purchase could not be completed. Please try again later.", "Purchase failed"),
        ["tip"] = () => UIHelp.ShowTip("No more hints for this level"),
        ["waiting"] = () =>
        {
            UIHelp.Prompt("Thank you for your purchase!", "Success");
            UIHelp.OpenWaiting();
        },
    };

    /// <summary>
    /// A small window, a tall one and one that is wider than high.
    /// </summary>
    static readonly Vector2[] Windows = [new(540, 960), new(1080, 2340), new(1600, 900)];

    public static TheoryData<string> Panels => [.. Openers.Keys];

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_message_lies_whole_on_the_canvas_of_any_window(string panel)
    {
        using var game = TestGame.Idle();
        Openers[panel]();
        game.Run(0.6f);
        game.Shot($"message-{panel}");

        foreach (var window in Windows)
        {
            game.Host.WindowSize = window;
            game.Step();
            AssertWithinCanvas();
        }
    }

    [Fact]
    public void The_loading_screen_lies_whole_on_the_canvas_of_any_window()
    {
        // Starts a launch rather than an idle game, because the loading screen shows during
        // start-up.
        using var game = new TestGame().BeginLaunch();
        game.Run(0.2f);
        Assert.Equal(UIName.LoadingUI, game.TopPanel);
        game.Shot("loading");

        foreach (var window in Windows)
        {
            game.Host.WindowSize = window;
            game.Step();
            AssertWithinCanvas();
        }
    }

    static void AssertWithinCanvas()
    {
        var canvas = App.Current.Stage.Root.WorldBounds;
        var texts = App.Current.Stage.FindAll<Label>().Where(label => label.IsLive && label.Text != "").ToList();
        // Without this, a panel that shows no text would pass, as Assert.All accepts an empty
        // list.
        Assert.NotEmpty(texts);
        // A box whose smallest and largest corners are inside the canvas lies inside it
        // altogether.
        Assert.All(texts, label => Assert.True(
            canvas.Contains(label.WorldBounds.Min) && canvas.Contains(label.WorldBounds.Max),
            $"\"{label.Text}\" lies at {label.WorldBounds}, outside {canvas}."));
    }
}
