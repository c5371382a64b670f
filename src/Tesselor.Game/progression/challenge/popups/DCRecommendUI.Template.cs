/*
 * Builds the recommendation dialog and hands its two buttons to the ui fields, which the Init
 * methods of DCRecommendUI and DCInvitation then wire up.
 */
using Tesselor.Data;

namespace Tesselor.Progression;

partial class DCRecommendUI
{
    /// <summary>
    /// Tiles stand 128 apart, and step - 2 centres a row of five: steps 0 to 4 land at x -256 to
    /// 256. Each pops in 0.07 after its neighbour.
    /// </summary>
    [Template("UI/" + UIName.DCRecommendUI)]
    static Node Template() => Theme.Dialog<DCRecommendUI>(height: 1060, tone: Tone.Special, content: ui =>
    [
        Theme.Title("Daily Challenge").Top(70),
        ui.CloseBtn = Theme.CloseButton(),
        Theme.Showcase(height: 480).Top(420)
            .With(Theme.Picture("ui/calendar", 290).Y(66).PoppingIn(0.1f))
            .With(Enumerable.Range(0, DCData.StepsPerDay).Select(step =>
                Theme.Tile(step).Scaled(0.8f).At(128 * (step - 2), -156).PoppingIn(0.25f + 0.07f * step))),
        Theme.Body("Today's five puzzles are waiting. Can you earn all three stars?").Top(756),
        ui.GoBtn = Theme.Button(Tone.Go, "Play").Bottom(130),
    ]);
}
