namespace Tarnwick.Ad;

/// <summary>The mediator's rewarded video, which the mediator keeps loaded by itself.</summary>
public sealed class ISRewarded
{
    bool isShowing;
    bool isEarned;

    // Outlasts isShowing by the frame in which the caller collects the result.
    bool isRequested;

    public void Init() => ISSDK.Mediator.RewardedReported += OnReport;

    public bool IsLoaded() => ISSDK.Mediator.HasRewarded;

    /// <summary>True when the reward was earned. One video pays one request: a second, made meanwhile, gets false.</summary>
    public Task<bool> Show()
    {
        Log.Info("ISRewarded:Show");
        return InnerShow();
    }

    /// <summary>Stops listening once any show has ended.</summary>
    public async Task Stop()
    {
        await AsyncHelp.WaitUntil(() => !isShowing);
        ISSDK.Mediator.RewardedReported -= OnReport;
    }

    async Task<bool> InnerShow()
    {
        if (isRequested || !IsLoaded())
            return false;

        AdMng.Instance.PauseAudio();
        isRequested = isShowing = true;
        isEarned = false;
        ISSDK.Mediator.ShowRewarded();

        await AsyncHelp.WaitUntil(() => !isShowing);
        isRequested = false;
        AdMng.Instance.ResumeAudio();
        return isEarned;
    }

    void OnReport(AdReport report)
    {
        var (happened, error, reward) = report;
        if (happened is AdEvent.Rewarded)
            isEarned = true;
        else if (happened is AdEvent.Closed or AdEvent.ShowFailed)
            isShowing = false;

        var line = happened switch
        {
            AdEvent.AvailabilityChanged => $"AvailabilityChangedEvent, value = {IsLoaded()}",
            AdEvent.Opened => "AdOpenedEvent",
            AdEvent.Rewarded => $"AdRewardedEvent, amount = {reward?.Amount} name = {reward?.Name}",
            AdEvent.Closed => "AdClosedEvent",
            AdEvent.VideoStarted => "AdStartedEvent",
            AdEvent.VideoEnded => "AdEndedEvent",
            AdEvent.ShowFailed => $"AdShowFailedEvent, code :  {error?.Code}, description : {error?.Message}",
            AdEvent.Clicked => $"AdClickedEvent, name = {reward?.Name}",
            _ => null,
        };
        if (line is not null)
            Log.Info($"ISRewarded:RewardedVideo{line}");
    }
}
