namespace Tesselor.Ads;

/// <summary>The bridge to the system's tracking consent. Where none is needed, its requests do nothing.</summary>
public static class IOS14ATT
{
    public static bool IsAuthorized => Consent.Status == TrackingStatus.Authorized;

    static ITrackingConsent Consent => App.Service<ITrackingConsent>();

    /// <summary>Whether this platform wants the player asked.</summary>
    public static bool GetNeedIOS14ATT() => Consent.IsRequired;

    /// <summary>The question at start-up, which the system puts only once.</summary>
    public static void RequestTrackingAuthorization() => Consent.Ask().Forget();

    /// <summary>The question after the game's own dialog; completes when the system has answered.</summary>
    public static Task RequestTrackingAuthorizationByNotification() => Consent.AskAgain();
}
