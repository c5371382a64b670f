/*
 * Draws six buttons in two columns, each of which tries one call, most of them on the ad manager.
 * OnStart must have run before a button is pressed, because it sets the manager that the handlers
 * use. The two tasks that show an ad await the manager's answer and log it, while OnGUI starts
 * them without waiting, so that drawing doesn't hang on an ad.
 */
using Tarnwick.Ad;

namespace Tesselor.Tools;

/// <summary>Buttons that drive the ad manager by hand. The results go to the log.</summary>
public sealed class AdMngTest : Gui
{
    /// <summary>
    /// Null until OnStart fills it; the initialiser only quiets the compiler.
    /// </summary>
    AdMng adMng = null!;

    public static ISConfig GetISConfig() => GameStart.GetISConfig();

    public static AdMobConfig GetAdMobConfig() => GameStart.GetAdMobConfig();

    /// <summary>The mediation service has no test suite to show.</summary>
    public static void ShowMediationTestSuite() { }

    public async Task OnShowInterstitial() => Log.Info($"isShown: {await adMng.ShowInterstitial()}");

    public async Task OnShowRewarded() => Log.Info($"isEarned: {await adMng.ShowRewarded()}");

    protected override void OnCreated()
    {
        Util.CloseLogStackTrace();
        App.Service<IAdMediator>().CheckIntegration();
    }

    protected override void OnStart()
    {
        // The manager is initialised here, ahead of the first button press, with the same two
        // configurations that GameStart supplies.
        adMng = AdMng.Instance;
        adMng.Init("", GetISConfig(), GetAdMobConfig());

        var audio = AudioMng.Instance;
        audio.Init("Audio/Music/", "Audio/Sound/");
        audio.SetMusicMute(false);
        audio.PlayMusic("ui");
    }

    protected override void OnGUI()
    {
        const float Left = 0.1f, Right = 0.55f;
        if (LargeButton(Left, 0.2f, "ShowBanner"))
            adMng.ShowBanner();
        if (LargeButton(Left, 0.4f, "HideBanner"))
            adMng.HideBanner();
        if (LargeButton(Left, 0.6f, "ShowInterstitial"))
            OnShowInterstitial().Forget();
        if (LargeButton(Right, 0.2f, "showRewarded"))
            OnShowRewarded().Forget();
        if (LargeButton(Right, 0.4f, "isRewardedAvailable"))
            Log.Info($"isRewardedAvailable: {adMng.IsRewardedAvailable()}");
        if (LargeButton(Right, 0.6f, "showMediationTestSuite"))
            ShowMediationTestSuite();
    }
}
