/*
 * Runs tweens, a sequence and a clip on the headless host, where Host.Run moves game time on by a
 * given number of seconds, so that values can be checked partway through.
 */
namespace Tesselor.Tests.Engine;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void A_tween_starts_from_what_it_finds_and_ends_only_if_it_is_left_alone()
    {
        List<string> ended = [];
        Node moved = Root.Add(new Node()), killed = Root.Add(new Node()), destroyed = Root.Add(new Node());
        moved.MoveTo(new(200, 0), 1).After(1).Eased(Ease.Linear).Then(() => ended.Add("moved"));
        killed.FadeTo(0, 1).Then(() => ended.Add("killed"));
        destroyed.FadeTo(0, 1).Then(() => ended.Add("destroyed"));

        Host.Run(0.5f);
        moved.Position = new(100, 0);
        killed.KillTweens();
        destroyed.Destroy();
        Host.Run(1);
        // The delay ends at 1 s, after the node was put at 100, so at 1.5 s the linear tween is
        // halfway from 100 to 200.
        AssertNear(new(150, 0), moved.Position);

        Host.Run(1);
        Assert.Equal(["moved"], ended);
    }

    [Fact]
    public void A_looping_sequence_repeats_every_step_and_can_be_paused_and_restarted()
    {
        var node = Root.Add(new Node());
        var calls = 0;
        // One round lasts 0.3 + 0.7 = 1 s, so 3.1 s hold three calls.
        var loop = node.Sequence().Wait(0.3f).Append(node.FadeTo(0, 0.7f)).Call(() => calls++).Looping();

        Host.Run(3.1f, frameTime: 0.1f);
        Assert.Equal(3, calls);
        loop.Pause();
        Host.Run(2);
        loop.Restart();
        Host.Run(0.65f);

        Assert.Equal(3, calls);
        // The restarted fade has run 0.35 of its 0.7 s, and the default easing has by then covered
        // three quarters of the way from 1 to 0.
        Assert.Equal(0.25f, node.Alpha, 0.01f);
    }

    [Fact]
    public void A_clip_shows_its_first_frame_at_once_and_raises_each_event_once_even_in_a_long_frame()
    {
        List<string> events = [];
        var node = Root.Add(new Node());
        var animator = node.AddComponent(new Animator
        {
            ["Open"] = new Clip().Scale(node, (0, 0.5f), (0.2f, 2)).At(0.2f, () => events.Add("end")).At(0.1f, () => events.Add("middle")),
        });

        animator.Play("Open");
        Assert.Equal(0.5f, node.Scale.X);
        // The first frame passes both event times, which must fire in order of time, not of
        // declaration.
        Host.Run(1, frameTime: 0.25f);

        Assert.Equal(2, node.Scale.X);
        Assert.Equal(["middle", "end"], events);
    }
}
