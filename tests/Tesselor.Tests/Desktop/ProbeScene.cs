/*
 * Turns what a window delivers into lines on standard output, where the tests read them. OpenIn
 * starts the test assembly as a separate program, whose Main loads this scene into a DesktopHost.
 * Clicks, text, wheel, focus, pause and quit arrive through callbacks, while Update polls for the
 * drag's end and the keys that ask for a measurement, a screenshot or a sound.
 */
using Tesselor.Desktop;

namespace Tesselor.Tests.Desktop;

/// <summary>A scene that prints whatever reaches it, run in the real window as a program of its own.</summary>
public sealed class ProbeScene : Node, IWheelHandler
{
    public static readonly Vector2 ButtonAt = new(300, 600), FieldAt = new(0, -400), DropAt = new(-400, 200);

    /// <summary>
    /// Null until A is pressed, and a comparison with null is false, so nothing is measured before
    /// then.
    /// </summary>
    long? firstFrame;
    long allocated;

    ProbeScene()
    {
        var button = Theme.Button(Tone.Go, "Click").Sized(300, 140).At(ButtonAt.X, ButtonAt.Y);
        button.OnClick = () => Console.WriteLine("click");
        var field = new InputField(Theme.Caption()) { OnSubmit = text => Console.WriteLine($"typed {text}") };
        this.Blocking().With(Theme.Background(Backdrop.Blue), button, field.Sized(600, 120).At(FieldAt.X, FieldAt.Y));
    }

    public static GameWindow OpenIn(Sandbox sandbox) =>
        sandbox.Open("dotnet", typeof(ProbeScene).Assembly.Location, sandbox.DataFolder);

    public void OnWheel(PointerEvent eventData) => Console.WriteLine(eventData.Wheel.Y > 0 ? "wheel up" : "wheel down");

    protected override void Update()
    {
        var app = App.Current;
        // The tolerance of 5 units is needed because the pointer is placed on whole pixels.
        if (app.Input.WasPointerReleased && Vector2.Distance(app.Input.Pointer, DropAt) < 5)
            Console.WriteLine("dragged");
        if (app.Input.WasPressed(Key.F5))
        {
            File.WriteAllBytes($"{app.DataFolder}.png", app.Host.Screenshot());
            Console.WriteLine("screenshot");
        }
        // Pressed in frame 100, the key has frames 110 to 170 measured. The division drops
        // fractions, so fewer than 60 bytes in all print as 0.
        if (app.Input.WasPressed(Key.A))
            firstFrame = app.Time.Frame + 10;
        if (app.Time.Frame == firstFrame)
            allocated = GC.GetAllocatedBytesForCurrentThread();
        if (app.Time.Frame == firstFrame + 60)
            Console.WriteLine("allocated {0} a frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / 60);
        if (app.Input.WasPressed(Key.M))
        {
            app.Host.Audio.Play(app.Resources.LoadAudio("Audio/Sound/ui_click")!, loop: true, volume: 1);
            Console.WriteLine("looping");
        }
    }

    protected override void OnAppFocus(bool focused) => Console.WriteLine(focused ? "focused" : "unfocused");

    protected override void OnAppPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnAppQuit() => Console.WriteLine("quit");

    static void Main(string[] arguments)
    {
        using var host = new DesktopHost(arguments[0], new(540, 960));
        host.Run(app => app.Stage.Load(new ProbeScene()));
    }
}
