using Tesselor.Board;

namespace Tesselor.Store;

/// <summary>The first panel of every launch: it shows how far start-up has come, then leads into the game.</summary>
public sealed partial class LoadingUI : BaseUI
{
    /// <summary>Seconds that the bar takes from empty to full.</summary>
    public float aniTime = 1;

    public Image progress = null!;
    public Label progressText = null!;

    Tween? tween;

    /// <summary>Runs the bar from where it stands to a fill. Arriving at full enters the game.</summary>
    public void DoLoadingProgressTo(float progress)
    {
        var (from, to) = (this.progress.FillAmount, Math.Clamp(progress, 0, 1));
        tween?.Kill();
        tween = this.Count(from, to, Math.Abs(to - from) * aniTime, ShowProgress).Eased(Ease.InOutSine);
        if (to == 1)
            tween.Then(EnterGame);
    }

    protected override void RegisterEventMessage()
    {
        TrackEventMng.Instance.AddEventListener(TrackEventType.AppOpen, OnAppOpen);
        QelEventManager.Instance.RegisterEventMessage(QelEventName.LoadingAnimTo, onLoadingAnimToEvent);
        ShowProgress(0);
    }

    void onLoadingAnimToEvent(BaseEventParams? obj)
    {
        if (obj is LoadingAnimToEventParams step)
            DoLoadingProgressTo(step.progress);
    }

    void OnAppOpen(TrackEvent data) => Finish().Forget();

    async Task Finish()
    {
        if (LogicMng.Instance.UpdateAppLogic.ShowIfNeeded())
            await AsyncHelp.WaitUntil(() => UIManager.Instance.GetTopUIName() == uiName);
        DoLoadingProgressTo(1);
    }

    void EnterGame()
    {
        Close().Forget();
        if (!GameStart.isFirstOpen)
            UIHelp.Open(UIName.MainUI);
        else if (GameCtrl.HasChapters)
            GameCtrl.Instance.startHexaById(1).Forget();
        else
            GameCtrl.Instance.startHexa(bFromMain: false).Forget();
    }

    void ShowProgress(float fill)
    {
        progress.FillAmount = fill;
        progressText.Text = FormattableString.Invariant($"Loading {(int)(fill * 100)}%");
    }
}
