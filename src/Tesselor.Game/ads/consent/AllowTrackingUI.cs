namespace Tesselor.Ads;

/// <summary>Says what tracking consent is for and what it earns, before the system asks for it.</summary>
public sealed partial class AllowTrackingUI : TrackingDialog
{
    public Button closeBtn = null!;

    public static void Show(Action okAction) => ((AllowTrackingUI)UIHelp.Open(UIName.AllowTrackingUI)).okAction = okAction;

    protected override void OnCreated()
    {
        base.OnCreated();
        closeBtn.OnClick = () => onCloseBtnClick().Forget();
    }

    protected override async Task onOkBtnClick()
    {
        if (!canClick)
            return;

        RecordAnswer(agrees: true);
        var systemAnswer = IOS14ATT.RequestTrackingAuthorizationByNotification();
        if (IOS14ATT.GetNeedIOS14ATT())
        {
            // The system may never answer, so the dialog stays usable, and may be gone by the time it does.
            canClick = true;
            await systemAnswer;
            if (!canClick)
                return;
            canClick = false;
        }

        okAction?.Invoke();
        await Close();
    }

    async Task onCloseBtnClick()
    {
        if (canClick)
            await closeUI();
    }

    Task closeUI()
    {
        RecordAnswer(agrees: false);
        return Close();
    }

    void RecordAnswer(bool agrees)
    {
        canClick = false;
        Player.HasSetTracking = agrees;
        Player.Save();
    }
}
