using Tesselor.LocalServices;

namespace Tesselor.Tests.Support;

// The house ads.
public sealed partial class TestGame
{
    /// <summary>The banner that is up, if one is. A network's banner is named by its unit id.</summary>
    public BannerStrip? Banner => Stage.FindAll<BannerStrip>().SingleOrDefault(strip => strip.IsUp);

    public bool ShowsAd => Stage.FindAll<AdScreen>().Count > 0;

    /// <summary>Before a launch: answers the consent sheet, which under Apple's store would cover everything.</summary>
    public TestGame RefuseTracking()
    {
        File.WriteAllText(Path.Combine(DataFolder, "tracking-consent.txt"), nameof(TrackingStatus.Denied));
        return this;
    }

    /// <summary>Watches the video that is showing, or about to, to its end, and closes it.</summary>
    public void WatchVideo()
    {
        WaitFor<VideoScreen>();
        LeaveAd("LeaveAdBtn");
    }

    /// <summary>Closes the interstitial or video that is showing, or about to, at once.</summary>
    public void CloseAd() => LeaveAd("CloseAdBtn");

    void LeaveAd(string button)
    {
        var screen = WaitFor<AdScreen>();
        Tap(button);
        RunUntil(() => screen.IsDestroyed);
    }
}
