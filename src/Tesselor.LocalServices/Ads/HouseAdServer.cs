namespace Tesselor.LocalServices;

/// <summary>The source of the game's own ads, behind both local ad services.</summary>
public sealed class HouseAdServer(HouseAdSettings settings, ServiceFaults faults)
{
    static readonly AdError NoFill = new(1, "There is no ad to serve"), CannotShow = new(2, "The ad could not be shown");
    static readonly AdReward Reward = new("Video", 1);

    Overlay? onScreen;
    int served;

    public bool HasFill => !settings.NoFill;

    /// <summary>Answers a load, never within the frame of the request. Its faults are those of the contract's call.</summary>
    public async Task<AdReport> Load<TContract>(string call)
    {
        await Wait.NextFrame();
        return await faults.Answer<TContract>(call) && HasFill ? new(AdEvent.Loaded) : new(AdEvent.LoadFailed, NoFill);
    }

    public BannerStrip CreateStrip(Action refresh) => App.Current.Stage.Root.Add(new BannerStrip(NextPromo(), refresh));

    /// <summary>Runs a full-screen ad and reports its course. One that isn't ready, or finds another up, fails.</summary>
    public async Task Show<TContract>(string call, bool isRewarded, bool isReady, Action<AdReport> report)
    {
        if (!await faults.Answer<TContract>(call) || !isReady || onScreen is { IsDismissed: false })
        {
            report(new(AdEvent.ShowFailed, CannotShow));
            return;
        }

        onScreen = isRewarded ? new VideoScreen(WatchedOut) : new InterstitialScreen(NextPromo());
        var closing = onScreen.Present();
        report(new(AdEvent.Opened));
        report(new(isRewarded ? AdEvent.VideoStarted : AdEvent.Shown));
        await closing;
        report(new(AdEvent.Closed));

        void WatchedOut()
        {
            report(new(AdEvent.VideoEnded));
            report(new(AdEvent.Rewarded, Reward: Reward));
        }
    }

    Promo NextPromo() => Promo.All[served++ % Promo.All.Count];
}
