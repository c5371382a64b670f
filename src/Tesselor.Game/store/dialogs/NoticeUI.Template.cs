/*
 * Lays out the message box at a fixed height and hands its labels and buttons to the fields that
 * InitNotice fills.
 */
namespace Tesselor.Store;

public partial class NoticeUI
{
    [Template("UI/" + UIName.NoticeUI)]
    static NoticeUI Template() => Theme.Dialog<NoticeUI>(height: 700, ui =>
    [
        ui.TitleMsg = Theme.Title().Top(Theme.HeaderHeight / 2),
        ui.Close = Theme.CloseButton(),
        ui.ShowMsg = Theme.Body().Within(740, 270).Top(310),
        ui.OkBtn = Theme.Button(Tone.Go, "OK").Sized(440, 140).Bottom(140),
    ]);
}
