/*
 * Builds the help dialog: a horizontal scroll view with its paging parts, an arrow on either side,
 * and an empty row that HelpUI.Init fills with one dot per page.
 */
namespace Tesselor.Store;

partial class HelpUI
{
    [Template("UI/" + UIName.HelpUI)]
    static Node Template() => Theme.Dialog<HelpUI>(height: 1120, ui =>
    [
        Theme.Title("Help").Top(70),
        ui.CloseBtn = Theme.CloseButton(),
        Theme.Icon("help", 360).Tinted(Palette.Lilac),
        new ScrollView(Axis.Horizontal, ui.PageParnet = new("Pages"))
            .Sized(HelpPageWidget.PageWidth, HelpPageWidget.PageHeight)
            .With(ui.scrollViewH = new(PageItem))
            .With(ui.pageView = new()),
        ui.LeftBtn = Theme.IconButton(Tone.Calm, "back").Left(110).Bottom(100),
        ui.PointParnet = StackLayout.Row(14).Bottom(100),
        ui.RightBtn = Theme.IconButton(Tone.Calm, "next").Right(110).Bottom(100),
    ]);

    static HelpPageWidget PageItem() => new();

    /// <summary>
    /// Handed over as a method, since the number of dots is known only once Init has counted the
    /// pages.
    /// </summary>
    static DotSign PointItem() => new();
}
