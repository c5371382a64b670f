using System.Text.Json;

namespace Tesselor.Framework;

/// <summary>The store that the build is sold in.</summary>
public enum IapProvider { Apple, GP, Amazon }

/// <summary>Small services that the whole game shares: the store, identifiers, the network and the log.</summary>
public static class Util
{
    const int IdLength = 24;
    const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    const string NoDeviceId = "00000000-0000-0000-0000-000000000000";
    const float CountryTimeout = 3;

    static IDevice Device => App.Service<IDevice>();

    public static IapProvider GetIapProvider() => App.Service<Settings>().Store switch
    {
        StoreKind.GP => IapProvider.GP,
        StoreKind.Amazon => IapProvider.Amazon,
        _ => IapProvider.Apple,
    };

    /// <summary>The device's identifier; where it has none, a new random one on every call.</summary>
    public static string GetUniqueId() => Device.UniqueId is var id and not NoDeviceId ? id : GenUniqueId();

    public static string GenUniqueId() => GenRandomStr(IdLength, IdLength).ToLowerInvariant();

    /// <summary>Random capitals and digits; the upper bound of the length is exclusive unless both bounds are equal.</summary>
    public static string GenRandomStr(int minCharAmount, int maxCharAmount)
    {
        var random = App.Current.Random;
        return random.GetString(IdAlphabet, random.Next(minCharAmount, maxCharAmount));
    }

    /// <summary>A player id: 24 characters, each either random or taken from the device's identifier.</summary>
    public static string GenUUID()
    {
        var device = Device.UniqueId;
        return string.Concat(GenRandomStr(IdLength, IdLength).Select((random, i) =>
            App.Current.Random.Next(2) == 1 || i >= device.Length || device[i] == '-' ? random : device[i]));
    }

    public static bool IsInternetReachable() => Device.IsNetworkReachable;

    /// <summary>Asks the geolocation service for the player's country; null when it cannot be reached or doesn't say.</summary>
    public static async Task<string?> GetCountryCode()
    {
        // Every launch comes this way, and setting up a request that can only fail would slow it.
        var server = App.Service<Settings>().Servers.GeoIp;
        if (server == "")
            return Fail(Http.NoServer);

        try
        {
            var reply = await Http.GetText(Http.Join(server, "json"), CountryTimeout);
            return JsonSerializer.Deserialize(reply, CountryJson.Default.Country)?.countryCode;
        }
        catch (HttpRequestException e)
        {
            return Fail(e.Message);
        }
        catch (JsonException e)
        {
            // A portal's login page, or a reply cut short, says nothing about the country.
            return Fail("The reply is not a country: " + e.Message);
        }

        static string? Fail(string reason)
        {
            Log.Error("GetCountryCode Network Error: " + reason);
            return null;
        }
    }

    /// <summary>Switches the log off outside debug builds. Its plain lines never carry a stack trace.</summary>
    public static void CloseLogStackTrace()
    {
        if (!App.Service<Settings>().Debug)
            Log.Enabled = false;
    }

    public static void PrintJsonStr(object? o, string desc)
    {
        if (Log.Enabled)
            Log.Info(desc + LogJson.Indented(o));
    }

    /// <summary>A copy without the entries that hold nothing: null, or the date that stands for never.</summary>
    public static Dictionary<string, object> FilterOutNullValue(IEnumerable<KeyValuePair<string, object?>> dict) =>
        dict.Where(entry => entry.Value is not (null or DateTime { Ticks: 0 }))
            .ToDictionary(entry => entry.Key, entry => entry.Value!);

    /// <summary>The hook that the Facebook tracker calls once it is up. This game has nothing to check there.</summary>
    public static void CheckFBAppId() { }
}
