/*
 * Flies a reward's coins from a start node into one of two cash bars and counts that bar up to the
 * new amount. Fly moves the shared display amount first, then launches the coins on timers, waits,
 * and lets the bar count. Flights may overlap, and sameTimeCount keeps the overlay open until the
 * last one ends. Init has to run before a flight, as it marks the overlay's bars to count instead
 * of jumping when UpdateCashBar is sent.
 */
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>The overlay on which coins fly into a cash bar, so that the display catches up with cash already paid.</summary>
public sealed partial class FlyCashUI : BaseUI
{
    const float LaunchSpread = 0.3f, BurstTime = 0.3f, BurstReach = 150, FlightTime = 0.4f, CountDelay = 0.7f, Linger = 0.8f;
    const float StartScale = 200, BurstScale = 250, LandingScale = 180;

    static readonly PerRun<int> displayed = new();

    public CashBarWidget WithPlusCashBar = null!, NoPlusCashBar = null!;

    /// <summary>Makes a coin.</summary>
    public Func<Node> CashObj = null!;

    /// <summary>
    /// The flights in progress. The one that brings it back to 0 closes the overlay, and that also
    /// releases the flights waiting in Fly.
    /// </summary>
    int sameTimeCount;

    /// <summary>The amount that every cash bar shows. It lags behind the saved cash until a reward's coins fly.</summary>
    public static int CurDisplayCash { get => displayed.Value; set => displayed.Value = value; }

    public override void Init(object data)
    {
        base.Init(data);
        WithPlusCashBar.IsInFlyCashUI = NoPlusCashBar.IsInFlyCashUI = true;
        WithPlusCashBar.UpdateInfo();
        NoPlusCashBar.UpdateInfo();
    }

    /// <summary>Runs one flight. Flights that overlap complete together, with the last of them.</summary>
    public async Task Fly(FlyCashOpenEventParams openParam)
    {
        sameTimeCount++;
        var bar = ShowBar(openParam.Type);
        var fromCash = CurDisplayCash;
        // The display amount moves before any coin lands, so an overlapping flight carries on from
        // this one's target: from 100, flights of 50 and 30 count 100 to 150 and 150 to 180. The
        // sum is taken as a long and stops at the limits of int instead of wrapping.
        var toCash = CurDisplayCash = openParam.IsForceUpdate
            ? DataMng.Instance.PlayerData.Cash
            : int.CreateSaturating((long)fromCash + openParam.CashNum);
        QelEventManager.Instance.SendEventMessage(QelEventName.UpdateCashBar);

        AudioMng.Instance.PlaySound("coin_fly");
        FlyManyCashes(openParam.StartPoint.WorldPosition, bar, openParam.FlyCount, LaunchSpread);
        // The earliest coin lands after about 0.8 s (0.1 wait, 0.3 swell, 0.4 flight), so the
        // count starts just ahead of it.
        await AsyncHelp.Delay(CountDelay);
        await bar.AddCash(fromCash, toCash);
        await AsyncHelp.Delay(Linger);

        if (--sameTimeCount <= 0)
            Close().Forget();
        else
            await AsyncHelp.WaitUntil(() => sameTimeCount <= 0);
    }

    CashBarWidget ShowBar(CashBarType type)
    {
        var hasPlus = type == CashBarType.WithPlusButton;
        var bar = hasPlus ? WithPlusCashBar : NoPlusCashBar;
        // A hidden bar has missed earlier changes, so it is refreshed here, before Fly moves
        // CurDisplayCash. A bar that is showing may be in the middle of a count and is left alone.
        if (!bar.Active)
            bar.UpdateInfo();
        (WithPlusCashBar.Active, NoPlusCashBar.Active) = (hasPlus, !hasPlus);
        return bar;
    }

    void FlyManyCashes(Vector2 start, CashBarWidget finish, int count, float totalTime)
    {
        for (var launched = 0; launched < count; launched++)
            QelTimer.RegisterOnceTime(App.Current.Random.Between(0, totalTime), () => FlyOneCash(start, finish));
    }

    void FlyOneCash(Vector2 start, CashBarWidget finish)
    {
        var random = App.Current.Random;
        var coin = Add(CashObj().Scaled(StartScale));
        coin.WorldPosition = start;
        var burst = new Vector2(random.Between(-BurstReach, BurstReach), random.Between(-BurstReach, BurstReach));
        coin.MoveTo(coin.LocalPosition + burst, BurstTime).Eased(Ease.OutCubic);
        coin.ScaleTo(BurstScale, BurstTime).After(random.Between(0.1f, 0.3f)).Then(() =>
        {
            coin.MoveToWorld(finish.CoinObj.WorldPosition, FlightTime).Eased(Ease.InQuad);
            coin.ScaleTo(LandingScale, FlightTime).Then(() =>
            {
                AudioMng.Instance.PlaySound("coin");
                finish.CatchCoin();
                coin.Destroy();
            });
        });
    }
}
