/*
 * Remembers whether the banner is shown and whether it is at the bottom, and sends every change
 * through Place. The strip goes up only if both hold and the unit is loaded by then, so a load
 * should have succeeded before the call that is to reveal the banner.
 */
namespace Tesselor.LocalServices;

/// <summary>A banner that is drawn only at the bottom of the screen; anywhere else counts as parked.</summary>
sealed class LocalBannerAd(string unitId, HouseAdServer server) : LocalAd(unitId, server), IBannerAd
{
    BannerStrip? strip;
    bool isShown, isAtBottom;

    public void Show() => Place(shown: true, isAtBottom);

    public void Hide() => Place(shown: false, isAtBottom);

    public void MoveToBottom() => Place(isShown, atBottom: true);

    public void MoveTo(int x, int y) => Place(isShown, atBottom: false);

    public override void Destroy()
    {
        base.Destroy();
        strip?.Destroy();
    }

    void Place(bool shown, bool atBottom)
    {
        (isShown, isAtBottom) = (shown, atBottom);
        var isVisible = shown && atBottom && IsLoaded;
        if (isVisible)
            strip ??= Server.CreateStrip(() => Fetch().Forget()).Named(UnitId);
        strip?.IsUp = isVisible;
    }
}
