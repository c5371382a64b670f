/*
 * Wraps one network banner and tracks it as None, Loading or Available. Load makes a new banner
 * and waits until a report, or Destroy, moves the status off Loading. Each load result also goes
 * to the manager, which alone decides which tier is on screen and calls Show and Hide.
 */
namespace Tarnwick.Ad;

/// <summary>One tier of the banner waterfall. Its banner waits far off screen until the manager shows it.</summary>
public sealed class AdMobBanner(string adUnitId, AdMobBannerMng bannerMng, AdMob adMob) : AdMobUnit(adUnitId)
{
    public enum Status { None, Loading, Available }

    const int hideX = 5000;
    const int hideY = 5000;

    IBannerAd? bannerView;
    Status status;

    protected override string[] UnitIds => adMob.Config.BannerUnitIds;

    /// <summary>
    /// Counts from 1 where the index counts from 0, so the best tier is level_1.
    /// </summary>
    public override string GetLevelName() => $"level_{GetIdx() + 1}";

    public bool IsAvailable() => status == Status.Available;

    /// <summary>
    /// An available banner is left alone, as a new Load would destroy it.
    /// </summary>
    public override bool CanLoad() => status == Status.None;

    public override async Task<bool> Load()
    {
        Log.Info($"Banner load {Label}");
        // Drops the previous banner first, so that a unit never holds two.
        Destroy();

        var network = AdMob.Network;
        // Converts the stage width to the network's units and cuts the fraction: 1080 at a scale
        // of 2.5 gives 432.
        var size = network.FitBanner((int)(App.Current.Stage.Root.Width / network.DisplayScale));
        bannerView = network.CreateBanner(adUnitId, size, hideX, hideY);
        bannerView.Reported += OnReport;
        status = Status.Loading;
        bannerView.Load(adMob.CreateAdRequest());

        // Destroy also ends this wait, by setting None, and the load then counts as failed.
        await AsyncHelp.WaitUntil(() => status != Status.Loading);
        return IsAvailable();
    }

    public void Show()
    {
        Log.Info($"Banner Show {Label}");
        bannerView?.MoveToBottom();
        bannerView?.Show();
    }

    public void Hide()
    {
        Log.Info($"Banner Hide {Label}");
        bannerView?.Hide();
        bannerView?.MoveTo(hideX, hideY);
    }

    /// <summary>Gives the banner back to the network, which ends its refreshes and any load under way.</summary>
    public void Destroy()
    {
        bannerView?.Destroy();
        bannerView = null;
        status = Status.None;
    }

    void OnReport(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded: HandleBannerLoaded(); break;
            case AdEvent.LoadFailed: HandleBannerFailedToLoad(report.Error); break;
            case AdEvent.Opened: HandleBannerOpened(); break;
            case AdEvent.Closed: HandleBannerClosed(); break;
        }
    }

    void HandleBannerLoaded()
    {
        Log.Info($"HandleBannerLoaded {Label}");
        // A loaded banner stays hidden unless the manager picks it. The status must change before
        // the manager is told, because the manager chooses by it.
        bannerView?.Hide();
        status = Status.Available;
        bannerMng.OnLoadSucceeded(this);
    }

    void HandleBannerFailedToLoad(AdError? error)
    {
        Log.Info($"HandleBannerFailedToReceiveAd {Label} with message: {error}");
        // Set before the manager is told, so that its new choice passes over this tier; it also
        // lets the next pass load the unit again.
        status = Status.None;
        bannerMng.OnLoadFailed(this);
    }

    void HandleBannerOpened() => Log.Info($"HandleBannerOpened {Label}");

    void HandleBannerClosed() => Log.Info($"HandleBannerClosed {Label}");
}
