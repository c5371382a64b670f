namespace Tesselor.Platform;

/// <summary>One ad of an <see cref="IAdNetwork"/>.</summary>
public interface IAd
{
    event Action<AdReport> Reported;

    /// <summary>Asks for content. The answer is <see cref="AdEvent.Loaded"/> or <see cref="AdEvent.LoadFailed"/>.</summary>
    void Load(AdQuery query);

    /// <summary>Gives the ad up; it reports nothing more.</summary>
    void Destroy();
}

/// <summary>A strip that stays beside the game. The network may load it afresh while it shows.</summary>
public interface IBannerAd : IAd
{
    void Show();

    void Hide();

    void MoveToBottom();

    void MoveTo(int x, int y);
}

/// <summary>An interstitial or a rewarded video, good for one showing.</summary>
public interface IFullScreenAd : IAd
{
    /// <summary>Ends with <see cref="AdEvent.Closed"/> or <see cref="AdEvent.ShowFailed"/>.</summary>
    void Show();
}

/// <summary>What the game tells a network about the audience of an ad.</summary>
public sealed record AdQuery(IReadOnlyList<string> Keywords);
