namespace Tarnwick.Ad;

/// <summary>Shows the best loaded unit of a full-screen format, and loads again afterwards.</summary>
public abstract class AdMobFullScreenMng<TUnit> : AdMobUnitMng<TUnit> where TUnit : AdMobFullScreenUnit
{
    const float ReloadAfterShowSec = 1;

    public async Task ReloadAllAds(float delaySec)
    {
        await AsyncHelp.Delay(delaySec);
        await LoadEmptyUnits();
    }

    /// <summary>The result of the unit's show; false at once when no unit is loaded.</summary>
    public async Task<bool> Show()
    {
        var result = await InnerShow();
        ReloadAllAds(ReloadAfterShowSec).Forget();
        return result;
    }

    public async Task<bool> InnerShow() => ads.Find(ad => ad.IsLoaded()) is { } best && await best.Show();
}
