/*
 * Tracks one interstitial through a status that the mediator's reports drive. Init subscribes and
 * starts the first load, and a Loaded report makes the ad ready. Show then sets Showing and waits
 * until OnReport moves the status on, and whatever the outcome it schedules the next load.
 */
namespace Tarnwick.Ad;

/// <summary>The mediator's interstitial. It loads at the start and after each request, never on a timer.</summary>
public sealed class ISInterstitial
{
    public enum Status { None, Loading, Loaded, Showing }

    const float ReloadAfterShowSec = 1;

    Status status;
    bool wasSeen;
    bool isStopped;

    public void Init()
    {
        ISSDK.Mediator.InterstitialReported += OnReport;
        Load(0).Forget();
    }

    public bool IsLoaded() => status == Status.Loaded;

    public bool CanLoad() => status == Status.None;

    /// <summary>True when an interstitial was shown and closed.</summary>
    public async Task<bool> Show()
    {
        Log.Info("ISInterstitial:Show");
        var isShown = await InnerShow();
        Load(ReloadAfterShowSec).Forget();
        return isShown;
    }

    /// <summary>Loads nothing more, and stops listening once any show has ended.</summary>
    public async Task Stop()
    {
        isStopped = true;
        // InnerShow's wait ends only through a report, so unsubscribing during a show would leave
        // it waiting with the music paused.
        await AsyncHelp.WaitUntil(() => status != Status.Showing);
        ISSDK.Mediator.InterstitialReported -= OnReport;
    }

    async Task Load(float delaySec)
    {
        await AsyncHelp.Delay(delaySec);
        // Checked after the delay, because Stop or another load may have come in meanwhile; an ad
        // that is loading, ready or showing is left alone.
        if (isStopped || !CanLoad())
            return;

        Log.Info("ISInterstitial:Load");
        status = Status.Loading;
        ISSDK.Mediator.LoadInterstitial();
    }

    async Task<bool> InnerShow()
    {
        if (!IsLoaded())
            return false;

        AdMng.Instance.PauseAudio();
        status = Status.Showing;
        // Both fields are set before the mediator is called, so a report that arrives during the
        // call is not overwritten.
        wasSeen = false;
        ISSDK.Mediator.ShowInterstitial();

        await AsyncHelp.WaitUntil(() => status != Status.Showing);
        AdMng.Instance.ResumeAudio();
        return wasSeen;
    }

    void OnReport(AdReport report)
    {
        var error = report.Error;
        (status, var line) = report.Event switch
        {
            AdEvent.Loaded => (Status.Loaded, "ReadyEvent"),
            AdEvent.LoadFailed => (Status.None, $"LoadFailedEvent, code: {error?.Code}, description : {error?.Message}"),
            AdEvent.Shown => (status, "ShowSucceededEvent"),
            AdEvent.ShowFailed => (Status.None, $"ShowFailedEvent, code :  {error?.Code}, description : {error?.Message}"),
            AdEvent.Clicked => (status, "ClickedEvent"),
            AdEvent.Opened => (status, "OpenedEvent"),
            AdEvent.Closed => (Status.None, "ClosedEvent"),
            _ => (status, null),
        };
        // Only Closed counts as seen: a ShowFailed also ends the wait, but leaves this false, so
        // Show returns false.
        wasSeen |= report.Event == AdEvent.Closed;
        if (line is not null)
            Log.Info($"ISInterstitial:InterstitialAd{line}");
    }
}
