namespace Tesselor.LocalServices;

/// <summary>Something the system lays over the whole game. Nothing beneath it can be touched until it has gone.</summary>
public class Overlay : Node
{
    /// <summary>Above every panel of the game.</summary>
    public const int Order = 20_000;

    const float FadeSeconds = 0.2f;

    public Overlay()
    {
        (Persistent, SortOrder) = (true, Order);
        this.Fill().With(new Node("Shield").FillWindow().Blocking());
    }

    /// <summary>True from the moment it starts to fade away.</summary>
    public bool IsDismissed { get; private set; }

    /// <summary>Fades in, and completes when it is dismissed.</summary>
    public Task Present()
    {
        // Until it has come in, a tap was aimed at what lay beneath: the second of a double tap must not answer it.
        var cover = Add(new Node("Cover").FillWindow().Blocking());
        App.Current.Stage.Root.Add(this.Faded(0)).FadeTo(1, FadeSeconds).Then(cover.Destroy);
        return Wait.Until(() => IsDismissed);
    }

    public void Dismiss()
    {
        if (IsDismissed)
            return;
        IsDismissed = true;
        this.KillTweens();
        this.FadeTo(0, FadeSeconds).Then(Destroy);
    }
}
