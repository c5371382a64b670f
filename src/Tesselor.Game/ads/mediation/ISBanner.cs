/*
 * Passes banner requests to the shared mediator and logs what it reports back. Init subscribes to
 * the reports and Stop unsubscribes; a report changes nothing here beyond the log.
 */
namespace Tarnwick.Ad;

/// <summary>The mediator's banner. It keeps no state: every show asks for a new one.</summary>
public sealed class ISBanner
{
    public void Init() => ISSDK.Mediator.BannerReported += OnReport;

    public void Show()
    {
        Log.Info("ISBanner:Show");
        ISSDK.Mediator.LoadBanner();
    }

    public void Hide()
    {
        Log.Info("ISBanner:Hide");
        ISSDK.Mediator.RemoveBanner();
    }

    public void Stop()
    {
        // Hidden before the listener goes, so a report raised during the removal is still logged.
        Hide();
        ISSDK.Mediator.BannerReported -= OnReport;
    }

    static void OnReport(AdReport report)
    {
        // Events without a case give null and are not logged, and so does a LoadFailed that
        // carries no error.
        var line = report switch
        {
            { Event: AdEvent.Loaded } => "LoadedEvent",
            { Event: AdEvent.LoadFailed, Error: { } error } =>
                $"LoadFailedEvent, code: {error.Code}, description : {error.Message}",
            { Event: AdEvent.Clicked } => "ClickedEvent",
            { Event: AdEvent.Opened } => "ScreenPresentedEvent",
            { Event: AdEvent.Closed } => "ScreenDismissedEvent",
            { Event: AdEvent.LeftApp } => "LeftApplicationEvent",
            _ => null,
        };
        if (line is not null)
            Log.Info($"ISBanner:BannerAd{line}");
    }
}
