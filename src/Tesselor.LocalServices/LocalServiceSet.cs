namespace Tesselor.LocalServices;

/// <summary>Serves every platform contract from the player's own machine.</summary>
public static class LocalServiceSet
{
    /// <summary>Provides the settings and the services of a run on this computer.</summary>
    public static void Install(App app, Settings settings) => Install(app, settings, new ThisMachine(), new ServiceFaults());

    public static void Install(App app, Settings settings, IMachine machine, ServiceFaults faults)
    {
        app.Provide(settings);
        app.Provide<IDevice>(new LocalDevice(machine, settings, faults));
        app.Provide<INotificationPermission>(new LocalNotificationPermission(faults));
        var notifications = new LocalNotificationCentre(machine, app.DataFolder, faults);
        app.Provide<INotificationCentre>(notifications);
        app.Ticking += notifications.Tick;
        app.Provide<IStore>(new LocalStore(settings.Store, app.DataFolder, faults));
        app.Provide<IRemoteConfig>(new LocalRemoteConfig(settings.RemoteConfig, app.DataFolder, faults));

        var opener = app.Provide<ILinkOpener>(new LocalLinkOpener(machine, faults));
        var storePage = app.Provide<IStorePage>(new LocalStorePage(settings.StoreLinks, opener, faults));
        app.Provide<IReviewFlow>(new LocalReviewFlow(storePage, settings.Store, faults));
        app.Provide<IShareSheet>(new LocalShareSheet(faults));

        var houseAds = new HouseAdServer(settings.HouseAds, faults);
        app.Provide<IAdNetwork>(new LocalAdNetwork(houseAds, faults));
        app.Provide<IAdMediator>(new LocalAdMediator(houseAds, faults));
        app.Provide<ITrackingConsent>(new LocalTrackingConsent(settings.Store, app.DataFolder, faults));

        var analytics = app.Provide(new AnalyticsFolder(app));
        app.Provide<IProductAnalytics>(new LocalProductAnalytics(machine.Id, analytics, faults));
        app.Provide<IAppAnalytics>(new LocalAppAnalytics(machine.Id, analytics, faults));
        app.Provide<IAttribution>(new LocalAttribution(analytics, faults));
        app.Provide<IAppEvents>(new LocalAppEvents(analytics, faults));
        var crashes = new LocalCrashReporter(analytics, faults);
        app.Provide<ICrashReporter>(crashes);
        app.Unhandled += crashes.Unhandled;
    }
}
