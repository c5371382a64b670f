/*
 * Checks the message box, the toast and the waiting panel, each on an idle game with no screen of
 * its own. The tests open them through UIHelp, let frames run, and look at the texts, the top
 * panel and what a tap can reach.
 */
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class DialogTests
{
    [Fact]
    public void The_message_box_runs_only_the_action_of_the_notice_that_was_confirmed()
    {
        using var game = TestGame.Idle();
        List<string> confirmed = [];
        foreach (var (text, button) in new[] { ("first", "OkBtn"), ("second", "Close"), ("third", "OkBtn") })
        {
            // The same box serves three notices in turn. The second is closed without confirming,
            // so its action must neither run then nor be left over when the third is confirmed.
            UIHelp.Prompt(text, "TITLE", () => confirmed.Add(text));
            Assert.Contains(text, game.Texts);
            if (text == "first")
            {
                game.RunUntil(game.StaysStill);
                game.Shot("notice");
            }
            game.Tap(button);
            game.RunUntil(() => game.TopPanel is null);
        }

        Assert.Equal(["first", "third"], confirmed);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_gets_its_full_time()
    {
        using var game = TestGame.Idle();
        UIHelp.ShowTip("first");
        game.Run(1.2f);

        UIHelp.ShowTip("second");

        var toast = game.WaitFor<TipUI>().ShowPanel;
        Assert.Equal(["second"], game.Texts);
        // Alpha is back at 0, so the second toast fades in from the start. It must be opaque 0.9
        // seconds later and gone within another 0.7, whatever time the first had used.
        Assert.Equal(0, toast.Alpha);
        game.Run(0.9f);
        Assert.Equal(1, toast.Alpha);
        game.Shot("toast");
        game.RunUntil(() => game.TopPanel is null, within: 0.7f);
    }

    [Fact]
    public void The_waiting_panel_blocks_the_one_below_until_it_is_closed()
    {
        using var game = TestGame.Idle();
        UIHelp.Prompt("text", "TITLE");
        UIHelp.OpenWaiting();
        game.Run(2);
        // The notice is still open here, but its button is covered. Once the waiting panel is
        // closed, the same button takes the tap.
        Assert.False(game.CanReach(game.WaitFor<NoticeUI>().OkBtn));

        UIHelp.CloseWaiting();

        game.Tap("OkBtn");
        game.RunUntil(() => game.TopPanel is null);
    }
}
