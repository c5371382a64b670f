namespace Tesselor.Platform;

/// <summary>Tells which campaign an install came from, and hears what became of the player.</summary>
public interface IAttribution
{
    void SetDebugLog(bool isOn);

    void Init(string developerKey, string appId, IAttributionListener listener);

    void Start();

    void SetCustomerUserId(string id);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>Hears from <see cref="IAttribution"/> in some frame after its start. Data is one JSON object.</summary>
public interface IAttributionListener
{
    /// <summary>Where the install came from. It may be told again on every launch.</summary>
    void OnConversionData(string data);

    void OnConversionDataFailed(string error);

    /// <summary>The link through which the app was opened.</summary>
    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailed(string error);
}
