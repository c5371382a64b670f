using Tesselor.Analytics;
using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Ads;

/// <summary>The level screen's button for a video. It can come up only as a level begins, but may go at any time.</summary>
public sealed partial class RewardedVideoWidget : Node
{
    const float CheckIntervalSec = 1;

    public Button RVBtn = null!;

    /// <summary>Off while the level's start animation runs.</summary>
    public bool isCanClick = true;

    QelTimer? timer;

    static AdLogic Ads => LogicMng.Instance.AdLogic;

    public void begin() => UpdateInfo(EnterGame: true);

    public void UpdateInfo(bool EnterGame) => RVBtn.Active = (EnterGame || RVBtn.Active) && IsOnOffer();

    protected override void OnEnable() => AddListeners();

    protected override void OnStart()
    {
        UpdateInfo(EnterGame: false);
        timer ??= QelTimer.RepeaterTime(CheckIntervalSec, () => UpdateInfo(EnterGame: false));
    }

    static bool IsOnOffer() => AdLogic.HasVideosAt(TrackHelper.GetPlayerLevel()) && Ads.CanWatchRVInGame();

    void AddListeners() => RVBtn.OnClick = () => OnRewardedVideo().Forget();

    async Task OnRewardedVideo()
    {
        if (!isCanClick || !GameCtrl.Instance.isGaming)
            return;

        if (DataMng.Instance.OtherData.IsRVShowMeAgain)
            VideoDialog.Show(UIName.RewardedVideoUI, RewardedVideoUIFrom.GameButton);
        else if (await Ads.ShowRewarded(RewardedAdFrom.GameButton))
            VideoDialog.Show(UIName.RewardedVideoDoneUI, RewardedVideoUIFrom.GameButton);
    }
}
