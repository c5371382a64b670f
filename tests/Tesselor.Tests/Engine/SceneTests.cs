/*
 * Exercises the node tree: callbacks, placement, canvas size, scene changes, change tracking and
 * falling bodies. Witness logs its callbacks so that their order can be compared, and Calls runs
 * an action in the middle of enabling a subtree. Nodes can be put together freely beforehand,
 * since callbacks begin only when the subtree is added under Root.
 */
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add("created");
        protected override void OnEnable() => calls.Add("enable");
        protected override void OnStart() => calls.Add("start");
        protected override void Update() => calls.Add("update");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
    }

    sealed class Calls(Action enabled) : Node
    {
        protected override void OnEnable() => enabled();
    }

    [Fact]
    public void Callbacks_follow_the_life_of_the_nodes_above()
    {
        List<string> calls = [];
        var parent = new Node().With(new Node().With(new Witness(calls)));
        Assert.Empty(calls);

        Root.Add(parent);
        Host.Step();
        parent.Active = false;
        Host.Step();
        parent.Active = true;
        Host.Step();
        parent.Destroy();
        Host.Step();

        // Start comes once, before the first update, and is not repeated when the parent becomes
        // active again. The step taken while the parent is inactive adds no update.
        Assert.Equal(["created", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy"], calls);
    }

    [Fact]
    public void A_callback_that_removes_a_sibling_leaves_nobody_out()
    {
        Node first = new(), last = new();
        // The first node goes while its siblings are still being enabled. A plain walk by index
        // over the shrinking list would pass over the last one.
        Root.Add(new Node().With(first, new Calls(enabled: first.Destroy), last));

        Assert.True(last.IsLive);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        var tray = Root.Add(new Node().Sized(400).Bottom(300).Scaled(0.5f).Turned(90));
        var piece = tray.Add(new Node().At(100, 0));
        // The tray's pivot lies 300 above the bottom edge at -960, so at -660. Half scale and a
        // quarter turn make (100, 0) into (0, 50), which gives -610.
        AssertNear(new(0, -610), piece.WorldPosition);

        piece.SetParent(Root.Add(new Node().Sized(200).Pivoted(0, 1).Left(40)), keepWorld: true);

        AssertNear(new(0, -610), piece.WorldPosition);
        // The new parent is neither scaled nor turned, so the piece has to take on both itself.
        Assert.Equal((new Vector2(0.5f), 90f), (piece.Scale, piece.Rotation));
    }

    /// <summary>
    /// The canvas stays 1080 wide and is 1920 high unless the window is narrower than that shape.
    /// In the last row 1920 units fill 960 pixels, 2 to a pixel, so 1920 pixels of width make 3840.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 1080)]
    [InlineData(1080, 2340, 2340, 1080)]
    [InlineData(1920, 960, 1920, 3840)]
    public void The_canvas_grows_taller_but_never_wider(int width, int height, float canvasHeight, float windowWidth)
    {
        var bar = Root.Add(new Node().Sized(0, 100).Pivoted(0, 1).Top(0).FillX(10, 30));
        var backdrop = Root.Add(new Node().FillWindow());
        Host.WindowSize = new(width, height);
        Host.Step();

        Assert.Equal(new Rect(new(-530, canvasHeight / 2 - 100), new(510, canvasHeight / 2)), bar.WorldBounds);
        Assert.Equal(windowWidth, backdrop.Width);
    }

    [Fact]
    public void Loading_a_scene_keeps_only_what_is_persistent()
    {
        var kept = Root.Add(new Node { Persistent = true });
        var dropped = Root.Add(new Node());

        Stage.Load(new Node("Next"));

        Assert.Equal((true, true, "Next"), (kept.IsLive, dropped.IsDestroyed, Stage.SceneName));
    }

    [Fact]
    public void A_still_screen_needs_no_drawing_and_allocates_nothing()
    {
        var label = new Label("Level 1", 40);
        Root.Add(StackLayout.Row(10, new Image("ui/coin"), label));
        Root.Add(new ScrollView(Axis.Vertical).Sized(300));
        Wait.Until(() => false).Forget();
        // Layout and other work of the first frames happens here, outside the second that is
        // measured.
        Host.Run(1);
        Host.App.Draw();

        Assert.Equal(0, Allocation.Of(() => Host.Run(1)));

        label.Text = "Level 1";
        Assert.False(Stage.HasChanged);
        label.Text = "Level 2";
        Assert.True(Stage.HasChanged);
    }

    [Fact]
    public void A_pushed_body_follows_its_parabola()
    {
        var body = Root.Add(new Node()).AddComponent(new Body());
        body.AddForce(new(50, 100));
        Host.Run(1);

        // This is v * t - g * t * t / 2 at t = 1 with a start speed of (1, 2), turned into canvas
        // units. The tolerance leaves room for movement in steps.
        AssertNear(new Vector2(1, 2 - Body.Gravity / 2) * Stage.WorldUnit, body.Node.WorldPosition, within: 1);
    }
}
