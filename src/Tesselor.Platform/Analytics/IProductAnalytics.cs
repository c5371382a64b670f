namespace Tesselor.Platform;

/// <summary>Collects events and a profile of the player. Values are numbers, flags, texts, dates and lists of texts.</summary>
public interface IProductAnalytics
{
    /// <summary>The name under which the service knows the player.</summary>
    string VisitorId { get; }

    void Identify(string visitorId);

    /// <summary>Sends an event, with the time at which it happened if that was not just now.</summary>
    void Track(string name, IReadOnlyDictionary<string, object> properties, DateTime? time = null);

    void UserSet(IReadOnlyDictionary<string, object> properties);

    /// <summary>Sets those properties of the profile that have no value yet.</summary>
    void UserSetOnce(IReadOnlyDictionary<string, object> properties);

    void SetSuperProperties(ISuperProperties provider);

    /// <summary>From now on the service itself sends "ta_app_end" whenever the player leaves the app.</summary>
    void EnableAppEnd();
}

/// <summary>Is asked at every event for the properties that all events carry.</summary>
public interface ISuperProperties
{
    IReadOnlyDictionary<string, object> GetSuperProperties();
}
