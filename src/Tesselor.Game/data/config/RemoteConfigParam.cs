using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesselor.Data;

/// <summary>Reads remote keys. A key that hasn't arrived, or whose value doesn't parse, reads as the caller's default.</summary>
public static class RemoteConfigParam
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>The keys that have arrived. Each answer is another object.</summary>
    internal static IReadOnlyDictionary<string, string>? Answer =>
        RemoteConfigClient.IsFetchValueOK ? App.Service<IRemoteConfig>().Values : null;

    public static int GetInt(string key, int defaultValue) => Parse(key, defaultValue);

    public static long GetLong(string key, long defaultValue) => Parse(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) =>
        Parse(key, defaultValue) is var value && float.IsFinite(value) ? value : defaultValue;

    public static bool GetBool(string key, bool defaultValue) => Parse(key, defaultValue);

    public static string GetString(string key, string defaultValue) => Text(key) ?? defaultValue;

    /// <summary>Reads the value as JSON. An enumeration is given by number or by name.</summary>
    public static T Get<T>(string key, T defaultValue)
    {
        if (Text(key) is not { } text)
            return defaultValue;

        if (typeof(T).IsEnum)
        {
            var isRead = Enum.TryParse(typeof(T), text.Trim('"'), ignoreCase: true, out var member);
            return isRead && Enum.IsDefined(typeof(T), member!) ? (T)member! : defaultValue;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, options) ?? defaultValue;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }

    static T Parse<T>(string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(Text(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    static string? Text(string key) => Answer?.GetValueOrDefault(key);
}
