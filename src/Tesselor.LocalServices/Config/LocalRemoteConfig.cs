using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tesselor.LocalServices;

/// <summary>Remote configuration from a JSON file or a web address; when that fails, its last good answer.</summary>
public sealed class LocalRemoteConfig(string source, string dataFolder, ServiceFaults faults) : IRemoteConfig
{
    static readonly TimeSpan timeout = TimeSpan.FromSeconds(30);

    readonly string cachePath = Path.Combine(dataFolder, "remote-config.json");
    string userId = "";

    public event Action<ConfigResponse>? FetchCompleted;

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    public string Json { get; private set; } = "{}";

    public string AssignmentId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Json)), 0, 8);

    public void SetCustomUserId(string id) => userId = id;

    public void Fetch(UserAttributes user, AppAttributes app) => Answer(user, app).Forget();

    static bool IsBadSource(Exception error) => error
        is IOException or UnauthorizedAccessException or HttpRequestException or TaskCanceledException
        or JsonException or InvalidOperationException;

    async Task Answer(UserAttributes user, AppAttributes app)
    {
        var isUp = await faults.Answer<IRemoteConfig>(nameof(Fetch));
        if (source == "")
            FetchCompleted?.Invoke(new(ConfigOrigin.Default, isUp));
        else if (isUp && await TrySource(user, app))
            FetchCompleted?.Invoke(new(ConfigOrigin.Remote, IsSuccess: true));
        else
            FetchCompleted?.Invoke(new(TryCache() ? ConfigOrigin.Cached : ConfigOrigin.Default, IsSuccess: false));
    }

    async Task<bool> TrySource(UserAttributes user, AppAttributes app)
    {
        try
        {
            var isWeb = Uri.TryCreate(source, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
            Adopt(isWeb ? await Download(user, app) : File.ReadAllText(source));
        }
        catch (Exception error) when (IsBadSource(error))
        {
            Log.Warning($"The remote configuration can't be read: {error.Message}");
            return false;
        }

        try
        {
            AtomicFile.Write(cachePath, Json);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote configuration can't be cached: {error.Message}");
        }

        return true;
    }

    bool TryCache()
    {
        try
        {
            Adopt(File.ReadAllText(cachePath));
            return true;
        }
        catch (Exception error) when (IsBadSource(error))
        {
            return false;
        }
    }

    // Who is asking travels in headers, so that a plain file server can answer too.
    async Task<string> Download(UserAttributes user, AppAttributes app)
    {
        using var client = new HttpClient { Timeout = timeout };
        client.DefaultRequestHeaders.Add("Tesselor-User-Id", Uri.EscapeDataString(userId));
        client.DefaultRequestHeaders.Add("Tesselor-User", JsonSerializer.Serialize(user));
        client.DefaultRequestHeaders.Add("Tesselor-App", JsonSerializer.Serialize(app));
        return await client.GetStringAsync(source);
    }

    void Adopt(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, string>();
        foreach (var key in document.RootElement.EnumerateObject().Where(key => key.Value.ValueKind != JsonValueKind.Null))
            values[key.Name] = key.Value.ValueKind == JsonValueKind.String ? key.Value.ToString() : key.Value.GetRawText();
        (Values, Json) = (values, json);
    }
}
