namespace Tesselor.Platform;

/// <summary>A service that hands the game a flat set of keys, chosen by who is asking.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised once for each fetch, however it went.</summary>
    event Action<ConfigResponse>? FetchCompleted;

    /// <summary>The current keys. A text stands as it is, and any other value as its JSON.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>The current configuration as one JSON object.</summary>
    string Json { get; }

    /// <summary>Tells one configuration from another.</summary>
    string AssignmentId { get; }

    void SetCustomUserId(string id);

    void Fetch(UserAttributes user, AppAttributes app);
}

/// <summary>Where the values came from, and whether the request itself went well.</summary>
public readonly record struct ConfigResponse(ConfigOrigin Origin, bool IsSuccess);

/// <summary><see cref="Default"/> means that there are no values.</summary>
public enum ConfigOrigin { Default, Cached, Remote }

/// <summary>The player's level and total spending.</summary>
public sealed record UserAttributes(int Level, float Dollar);

/// <summary>The build, and the version and time of the install.</summary>
public sealed record AppAttributes(string IapProvider, int InstallVersion, int Version, long FirstOpenTime);
