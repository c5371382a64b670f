/*
 * Builds the thank-you overlay. RewardInfoUI puts its cells into ItemParent and then waits for the
 * "Appear" clip, so the length of that clip decides how long the panel stays.
 */
namespace Tesselor.Store;

partial class RewardInfoUI
{
    /// <summary>Long enough for the coins to land and be counted.</summary>
    const float ShowTime = 2.6f;

    [Template("UI/" + UIName.RewardInfoUI)]
    static Node Template() => Theme.Overlay<RewardInfoUI>(dim: 0.9f, content: ui =>
    {
        var ribbon = Theme.Ribbon(Tone.Special, Theme.Title("Thank You!"), width: 720).Y(380);
        // The ribbon is full-grown after 0.45 seconds; the rest of the 2.6 is time to read.
        ui.ani = ribbon.AddComponent(new Animator
        {
            ["Appear"] = new Clip(ShowTime).Scale(ribbon, (0.1f, 0), (0.45f, 1.25f, Ease.OutBack)),
        });
        return [Theme.Rays(1500), ribbon, ui.ItemParent = StackLayout.Row(44), Theme.Sparkles(480, count: 14), Theme.Confetti()];
    });
}
