namespace Tesselor.Tools;

/// <summary>Buttons for the review prompt and the store page.</summary>
public sealed class NativeUtilTest : Gui
{
    protected override void OnCreated() => Util.CloseLogStackTrace();

    protected override void OnGUI()
    {
        if (LargeButton(0.1f, 0.05f, "Rate"))
            NativeUtil.Rate();
        if (LargeButton(0.1f, 0.225f, "GoToStore"))
            NativeUtil.GoToStore();
    }
}
