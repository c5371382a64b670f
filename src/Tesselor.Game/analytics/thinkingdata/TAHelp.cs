using Tesselor.Data;

namespace Tesselor.Analytics;

/// <summary>The way to ThinkingData: it applies the country filter, drops what holds no value and logs the rest.</summary>
public static class TAHelp
{
    /// <summary>The event that the service sends by itself when the player leaves.</summary>
    public const string AppEnd = "ta_app_end";

    internal static IProductAnalytics Service => App.Service<IProductAnalytics>();

    static OtherData Other => DataMng.Instance.OtherData;

    /// <summary>Whether an event may be sent. Under the filter, players known to be outside the US send only three.</summary>
    public static bool IsValidEvent(string eventName) =>
        AppConfig.debugMode || !AppConfig.TAIsFilterNoUS
        || Other.CountryCode is null or "" or "US"
        || eventName is "app_install" or AppEnd or "payment_succ";

    public static void Track(string eventName, Properties properties, DateTime? date = null)
    {
        if (IsValidEvent(eventName))
            Service.Track(eventName, Prepare(properties, $"TAHelp Track {eventName} :"), date);
    }

    public static void UserSet(Properties properties) => Service.UserSet(Prepare(properties, "TAHelp UserSet: "));

    public static void UserSetOnce(Properties properties) => Service.UserSetOnce(Prepare(properties, "TAHelp UserSetOnce: "));

    /// <summary>Looks the player's country up, unless an earlier launch found it.</summary>
    public static async Task FetchCountryCode()
    {
        if (!string.IsNullOrEmpty(Other.CountryCode))
            return;

        Other.CountryCode = await Util.GetCountryCode();
        Other.Save();
    }

    static Dictionary<string, object> Prepare(Properties properties, string logPrefix)
    {
        var sent = Util.FilterOutNullValue(properties.Where(entry => entry.Value is not float number || float.IsFinite(number)));
        Util.PrintJsonStr(sent, logPrefix);
        return sent;
    }
}
