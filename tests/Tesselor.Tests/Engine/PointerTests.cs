/*
 * Sends taps, drags, wheel turns and keys through the headless host and checks who reacts to them.
 * Buttons are 200 wide and lie around the origin unless placed elsewhere, and clicks collects
 * their names in the order in which they fire.
 */
namespace Tesselor.Tests.Engine;

public sealed class PointerTests : EngineTest
{
    readonly List<string> clicks = [];

    Button NewButton(string name) => new Button { OnClick = () => clicks.Add(name) }.Sized(200);

    [Fact]
    public void A_click_goes_to_the_highest_canvas_and_then_to_the_last_drawn()
    {
        var lifted = Root.Add(NewButton("lifted"));
        Root.Add(NewButton("under"));
        var over = Root.Add(NewButton("over"));

        Host.Tap(Vector2.Zero);
        lifted.SortOrder = 1;
        Host.Tap(Vector2.Zero);
        lifted.IgnoresPointer = true;
        over.Interactable = false;
        // The disabled button still takes the pointer, so this tap reaches nobody; only making it
        // inactive uncovers the one below.
        Host.Tap(Vector2.Zero);
        over.Active = false;
        Host.Tap(Vector2.Zero);

        Assert.Equal(["over", "lifted", "under"], clicks);
    }

    [Fact]
    public void A_press_clicks_only_when_it_ends_on_its_button_with_the_window_in_focus()
    {
        var button = Root.Add(NewButton("button"));
        // The button ends at x = 100, so this drag is released outside it.
        Host.Drag(Vector2.Zero, new(300, 0));
        Host.Press(Vector2.Zero);
        Assert.True(button.IsPressed);
        Host.SetFocus(false);
        Assert.False(button.IsPressed);
        Host.Release(Vector2.Zero);
        Assert.Empty(clicks);

        // Host events carry window coordinates, hence the conversion from the canvas.
        Host.Send(new(HostEventKind.PointerDown, Stage.ToWindow(Vector2.Zero)));
        Host.Release(new(60, 0));
        Assert.Single(clicks);
    }

    [Fact]
    public void A_list_takes_over_a_drag_from_its_button_then_coasts_and_comes_to_rest_inside_its_range()
    {
        var list = Root.Add(new ScrollView(Axis.Vertical).Sized(600));
        // The content is 1000 - 600 = 400 higher than the view, which makes 400 the largest
        // Scroll.
        list.Content.Height = 1000;
        list.Content.Add(NewButton("seen").Top(300));
        list.Content.Add(NewButton("clipped").Top(800));

        // This point lies on the second button but below the view, which ends at -300.
        Host.Tap(new(0, -500));
        // A move of 5 still counts as a click, while the next one, of 200, becomes a scroll and
        // cancels the click.
        Host.Drag(Vector2.Zero, new(0, 5));
        Host.Drag(Vector2.Zero, new(0, 200), frames: 4);
        Assert.Equal(["seen"], clicks);

        Host.Run(3);
        Assert.Equal(400, list.Scroll);
        Host.TurnWheel(Vector2.Zero, notches: 20);
        Host.Run(1);
        Assert.Equal(0, list.Scroll);
    }

    [Fact]
    public void A_field_takes_the_keys_until_it_is_submitted()
    {
        var submitted = "";
        Root.Add(new InputField(new Label()) { OnSubmit = text => submitted = text }.Sized(300));

        Host.Tap(Vector2.Zero);
        Host.Type("123");
        Host.Hit(Key.Backspace);
        Assert.False(Host.App.Input.WasReleased(Key.Backspace));
        Host.Hit(Key.Enter);
        Host.Type("4");
        Host.Hit(Key.F);

        Assert.Equal("12", submitted);
        Assert.True(Host.App.Input.WasReleased(Key.F));
    }

    /// <summary>
    /// The character \b stands for the Backspace key. With "52" the 5 replaces "11" and the 2 is
    /// added to it.
    /// </summary>
    [Theory]
    [InlineData("52", "52")]
    [InlineData("\b", "")]
    [InlineData("\b7", "7")]
    public void A_click_on_a_field_lets_the_next_keys_replace_its_text(string keys, string expected)
    {
        var field = Root.Add(new InputField(new Label()) { Text = "11" }.Sized(300));

        Host.Tap(Vector2.Zero);
        foreach (var key in keys)
        {
            if (key == '\b')
                Host.Hit(Key.Backspace);
            else
                Host.Type(key.ToString());
        }

        Assert.Equal(expected, field.Text);
        // Only the first key after the click replaces the text; later ones are appended.
        Host.Type("3");
        Assert.Equal(expected + "3", field.Text);
    }
}
