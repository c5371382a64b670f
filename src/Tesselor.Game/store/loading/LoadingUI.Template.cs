namespace Tesselor.Store;

public partial class LoadingUI
{
    [Template("UI/" + UIName.LoadingUI)]
    static LoadingUI Template()
    {
        var loading = Theme.Screen<LoadingUI>(Backdrop.Blue, ui =>
        [
            Theme.Logo().Y(270),
            Theme.Bar(ui.progress = Theme.BarFill(), width: 680, height: 56).Y(-440),
            ui.progressText = Theme.Caption(size: 44).Tinted(Palette.Mist).Y(-530),
        ]);
        loading.IsPlaySound = false;
        // Start-up takes a fraction of a second here, and the bar should not hold the player up for longer.
        loading.aniTime = 0.4f;
        return loading;
    }
}
