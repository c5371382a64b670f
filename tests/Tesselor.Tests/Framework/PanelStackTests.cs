/*
 * Checks how the panel stack orders, pauses, resumes, masks and closes its panels. Launch
 * registers three small panels, A, B and C, which write what happens to them into the shared story
 * list; a listener for the close event adds the "hidden" lines. The Open helper waits until the
 * opening is over, while a direct UIHelp.Open leaves it under way, so the choice between them
 * decides which phase a test looks at.
 */
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Framework;

public sealed class PanelStackTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> story = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A is resumed before B is hidden, so the lower panel wakes at the start of the closing.
    /// Opening gives a CheckBanner and a Screen record, closing a CheckBanner alone. The last line
    /// shows that a closed panel's instance is used again.
    /// </summary>
    [Fact]
    public void A_panel_pauses_the_one_below_and_resumes_it_as_it_starts_to_close()
    {
        Launch();
        AudioMng.Instance.SetSoundMute(false);
        Open("A");
        var b = Open("B");

        game.Await(b.Close());

        Assert.Equal(["A opened", "A paused", "B opened", "A resumed", "B hidden"], story);
        Assert.Equal(["CheckBanner", "Screen", "CheckBanner", "Screen", "CheckBanner"], game.Tracked.Select(it => it.Type));
        Assert.Equal(["ui_open", "ui_open", "ui_close"], game.Sounds);
        Assert.False(game.IsOpen("B"));
        Assert.Same(b, Open("B"));
    }

    /// <summary>
    /// Lifting A turns A B C into B C A. Once B has gone, C and A stand at 200 and 300, a step of
    /// 100 for each place.
    /// </summary>
    [Fact]
    public void Opening_an_open_panel_lifts_it_and_renumbers_the_stack()
    {
        Launch();
        var (a, b, c) = (Open("A"), Open("B"), Open("C"));

        Open("A");
        game.Await(b.Close());

        Assert.Equal(["C", "A"], game.Panels);
        Assert.Equal([200, 300], [c.SortOrder, a.SortOrder]);
    }

    /// <summary>
    /// 0.2 seconds falls inside the 0.5 second Close clip. The pending close task must still
    /// complete, though the panel stays, and the button must take a tap again.
    /// </summary>
    [Fact]
    public void Opening_a_closing_panel_keeps_it_open()
    {
        Launch();
        var closing = Open("A").Close();
        game.Run(0.2f);

        Open("A");
        game.Await(closing);

        Assert.Equal(["A"], game.Panels);
        Assert.DoesNotContain("A hidden", story);
        game.Tap("Button");
    }

    [Fact]
    public void Nothing_on_the_screen_can_be_pressed_while_a_panel_opens_or_closes()
    {
        Launch();
        game.Host.WindowSize = new(3000, 1920);
        Open("A");
        var b = UIHelp.Open("B");
        // This point lies near a corner of a wide window, far from the panel's 200 unit button, so
        // the mask has to cover the whole window.
        Assert.Equal("Musk", App.Current.Stage.NodeAt(new(-1490, 950))?.Name);

        // Closed before it has opened: the end of the opening must not let input back in.
        game.Run(0.3f);
        story.Clear();
        // The check stands before the tap, because the tap during which B disappears may already
        // reach A. Earlier taps must reach neither panel, and the one after the loop must reach A.
        for (b.Close().Forget(); game.IsOpen("B");)
        {
            Assert.DoesNotContain("A pressed", story);
            game.Tap(Vector2.Zero);
        }
        game.Tap(Vector2.Zero);

        Assert.DoesNotContain("B pressed", story);
        Assert.Contains("A pressed", story);
    }

    [Fact]
    public void A_mask_moves_with_its_panel_when_the_stack_is_renumbered()
    {
        Launch();
        Open("A");
        Open("B");

        // Not the Open helper: its 0.6 seconds would let the mask go before the look at the
        // middle, where A's button lies.
        UIHelp.Open("A");
        game.Step();

        Assert.Equal("Musk", App.Current.Stage.NodeAt(Vector2.Zero)?.Name);
    }

    /// <summary>
    /// An empty or null request is logged, an unavailable panel throws, and closing a panel that
    /// isn't open does nothing and logs nothing.
    /// </summary>
    [Fact]
    public void A_bad_request_leaves_the_stack_as_it_was()
    {
        Launch();
        Open("A");

        Assert.Null(UIManager.Instance.OpenUI(new BaseEventParams()));
        UIManager.Instance.CloseUI(null);
        Assert.Throws<InvalidOperationException>(() => UIHelp.Open(UIName.CardUI));
        UIHelp.Close("B");

        Assert.Equal(["UIManager OpenUI Fail", "UIManager CloseUI Fail"], game.LoggedErrors);
        Assert.Equal(["A opened"], story);
    }

    /// <summary>
    /// The second tap goes to the grey handler. A's own button lies beneath, and no "pressed" in
    /// the story shows that taps don't fall through.
    /// </summary>
    [Fact]
    public void A_one_click_button_passes_a_click_again_only_after_a_reset()
    {
        Launch();
        var button = new QelButton { OnClick = () => story.Add("click"), ButtonGrayHandler = () => story.Add("grey") };
        Open("A").Add(button.Sized(100));

        game.Tap(button);
        game.Tap(button);
        button.ResetButton();
        game.Tap(button);

        Assert.Equal(["A opened", "click", "grey", "click"], story);
    }

    /// <summary>
    /// Each Open runs 0.6 seconds, so the effect is hidden at 0.6 and shown at 1.2, past its delay
    /// of 1. Its order is the panel's 300 plus its own 5.
    /// </summary>
    [Fact]
    public void An_effect_shows_after_its_delay_and_follows_its_panel_up_the_stack()
    {
        Launch();
        var a = Open("A");
        var effect = a.Add(new Node().With(new EffectSortLayer { View = a, HightLayer = 5, DailyTime = 1 }));
        Open("B");
        Assert.False(effect.IsLive);

        Open("A");

        Assert.True(effect is { IsLive: true, SortOrder: 305 });
    }

    /// <summary>
    /// Surplus children are switched off, not removed: after 3 and then 1, the call for 5 returns
    /// the first three again and makes two.
    /// </summary>
    [Fact]
    public void A_list_reuses_its_children_and_makes_only_those_it_lacks()
    {
        var list = new Node();
        List<Label> Fill(int count) => UIUtil.AddChildrenInLayoutGroup(list, () => new Label(), count);
        var three = Fill(3);

        Assert.Equal(three[..1], Fill(1));
        Assert.Equal([true, false, false], three.Select(child => child.Active));
        Assert.Equal(three, Fill(5)[..3]);
        Assert.Equal(5, list.Children.Count(child => child.Active));
    }

    void Launch()
    {
        game.LaunchIdle();
        foreach (var name in new[] { "A", "B", "C" })
            App.Current.Resources.Register("UI/" + name, () => new Panel(story));
        QelEventManager.Instance.RegisterEventMessage(
            QelEventName.FinishCloseUI, closed => story.Add(((FinishCloseUIEvent)closed!).CloseUIName + " hidden"));
    }

    /// <summary>
    /// Runs a little longer than the 0.5 second Open clip, so that "opened" is already in the story
    /// on return.
    /// </summary>
    BaseUI Open(string name)
    {
        var panel = UIHelp.Open(name);
        game.Run(0.6f);
        return panel;
    }

    sealed class Panel : BaseUI
    {
        readonly Action<string> tell;

        public Panel(List<string> story)
        {
            // The name is read when the line is written, since the constructor isn't given one.
            tell = what => story.Add($"{uiName} {what}");
            Add(new Button { OnClick = () => tell("pressed") }.Sized(200));
            AddComponent(new Animator { ["Open"] = new Clip(0.5f), ["Close"] = new Clip(0.5f) });
        }

        public override void OnPause()
        {
            base.OnPause();
            tell("paused");
        }

        public override void OnResume()
        {
            base.OnResume();
            tell("resumed");
        }

        protected override void OnAfterOpen() => tell("opened");
    }
}
