/*
 * Shows an interstitial or rewarded house ad and spends its load, so each Show needs a successful
 * Load first.
 */
namespace Tesselor.LocalServices;

sealed class LocalFullScreenAd(string unitId, HouseAdServer server, bool isRewarded) : LocalAd(unitId, server), IFullScreenAd
{
    public void Show()
    {
        (var wasLoaded, IsLoaded) = (IsLoaded, false);
        Server.Show<IFullScreenAd>(UnitId, isRewarded, wasLoaded, Report).Forget();
    }
}
