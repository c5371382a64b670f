namespace Tarnwick.Ad;

/// <summary>What an interstitial unit and a rewarded unit share: one ad at a time, loaded, shown and spent.</summary>
public abstract class AdMobFullScreenUnit(string adUnitId, AdMob adMob, string format) : AdMobUnit(adUnitId)
{
    public enum Status { None, Loading, Loaded, Showing }

    Status status;

    protected AdMob adMob { get; } = adMob;

    /// <summary>Whether the current show has done what its caller waits for.</summary>
    protected abstract bool IsFulfilled { get; }

    public override string GetLevelName() => $"Level_{GetIdx() + 1}";

    public bool IsLoaded() => status == Status.Loaded;

    public override bool CanLoad() => status == Status.None;

    public override async Task<bool> Load()
    {
        Log.Info($"{format} load {Label}");
        var ad = CreateAd();
        ad.Reported += OnReport;
        status = Status.Loading;
        ad.Load(adMob.CreateAdRequest());

        await AsyncHelp.WaitUntil(() => status != Status.Loading);
        return IsLoaded();
    }

    /// <summary>Completes when the ad is gone: true for an interstitial that was seen, or a reward that was earned.</summary>
    public async Task<bool> Show()
    {
        if (!IsLoaded())
        {
            Log.Error($"{format} show {Label} is not ready yet");
            return false;
        }

        Log.Info($"{format} show {Label}");
        status = Status.Showing;
        Present();

        await AsyncHelp.WaitUntil(() => status != Status.Showing);
        return IsFulfilled;
    }

    protected abstract IFullScreenAd CreateAd();

    /// <summary>Forgets how the last show went, and shows the ad that is loaded.</summary>
    protected abstract void Present();

    protected virtual void OnReport(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Log.Info($"{format}Loaded {Label}");
                status = Status.Loaded;
                break;
            case AdEvent.LoadFailed:
                Log.Info($"{format}FailedToLoad {Label} with message: {report.Error}");
                status = Status.None;
                break;
            case AdEvent.Opened:
                AdMng.Instance.PauseAudio();
                break;
            case AdEvent.ShowFailed:
                Log.Info($"{format}FailedToShow {Label} with message: {report.Error?.Message}");
                status = Status.None;
                break;
            case AdEvent.Closed:
                Log.Info($"{format}Closed {Label}");
                status = Status.None;
                AdMng.Instance.ResumeAudio();
                break;
        }
    }
}
