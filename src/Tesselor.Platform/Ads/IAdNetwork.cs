namespace Tesselor.Platform;

/// <summary>A network whose ads the game loads unit by unit and chooses between for itself.</summary>
public interface IAdNetwork
{
    /// <summary>Screen pixels to one density-independent point.</summary>
    float DisplayScale { get; }

    /// <summary>Starts the network; <paramref name="started"/> runs once, when it is ready.</summary>
    void Start(AdNetworkOptions options, Action started);

    /// <summary>The size that a banner takes along an edge of the given width, both in points.</summary>
    BannerSize FitBanner(int width);

    IBannerAd CreateBanner(string unitId, BannerSize size, int x, int y);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewarded(string unitId);
}

public sealed record AdNetworkOptions(IReadOnlyList<string> TestDevices, bool PauseInBackground);

public readonly record struct BannerSize(int Width, int Height);
