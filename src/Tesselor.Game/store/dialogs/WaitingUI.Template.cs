namespace Tesselor.Store;

/// <summary>The plain panel that covers the screen while a store call runs.</summary>
static class WaitingUI
{
    [Template("UI/" + UIName.WaitingUI)]
    static BaseUI Template()
    {
        var spinner = Theme.Plate(Tone.Calm, 260, 260, radius: 60).With(Theme.Spinner(150));
        var waiting = Theme.Overlay<BaseUI>(_ => [spinner], dim: 0.6f);
        waiting.IsPlaySound = false;
        return waiting;
    }
}
