/*
 * Builds a mailto link whose subject and body carry the player's id, the version and device
 * details, then hands it to the link opener and logs its parts.
 */
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>The e-mail to the support address, filled in with what support needs to know.</summary>
static class FeedbackMail
{
    /// <summary>
    /// Line breaks between the opening words and the details, which leave the player room to write.
    /// </summary>
    const int BlankLines = 14;

    /// <summary>Opens it in the player's mail program.</summary>
    public static void SendMail()
    {
        var (provider, id, device) = (Util.GetIapProvider(), DataMng.Instance.PlayerData.Id, App.Service<IDevice>());
        var (zone, screen) = (GetCurrentTimeZone(), App.Current.Host.WindowSize);
        var subject = EscapeUrl(
            $"{AppConfig.ContactInfo.Subject} Feedback --- provider({provider}) version({AppConfig.Version}) playerId({id})");
        var body = EscapeUrl("My suggestion is: " + new string('\n', BlankLines) + string.Join(
            '\n',
            "Please don’t delete the important info below!",
            $"Provider: {provider}",
            $"version: {AppConfig.Version}",
            $"PlayerId: {id}",
            $"Game Version: {AppConfig.BundleVersion}",
            $"System Info: {device.OperatingSystem}",
            $"Device Info: {device.Model}",
            $"Timezone: {zone}",
            $"Screen Resolution: {(int)screen.X} x {(int)screen.Y}",
            $"System Language: {device.Language}"));

        App.Service<ILinkOpener>().Open($"mailto:{AppConfig.ContactInfo.Email}?subject={subject}&body={body}");
        Log.Info(subject);
        Log.Info(body);
        Log.Info(zone);
    }

    static string GetCurrentTimeZone() => App.Current.Clock.LocalTimeZone.StandardName;

    /// <summary>
    /// Percent-encodes text for the link: a line break becomes %0A and "&amp;" becomes %26, so that
    /// a value cannot be taken for the start of another mailto field.
    /// </summary>
    static string EscapeUrl(string text) => Uri.EscapeDataString(text);
}
