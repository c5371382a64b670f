/*
 * Sends the player to a store page or shows the in-app review, depending on the store. For a
 * review, PrepareRate can request the ReviewInfo early; Rate later launches it, requesting one
 * first if none is held.
 */
namespace Tesselor.Framework;

/// <summary>Takes the player to the running store, for a review or an update.</summary>
public static class NativeUtil
{
    /// <summary>
    /// Null until a request succeeds in giving one, and again after a launch, so the next review
    /// makes a new request.
    /// </summary>
    static readonly PerRun<ReviewInfo?> reviewInfo = new();

    static IReviewFlow Review => App.Service<IReviewFlow>();

    /// <summary>Gets the in-app review ready, in the store that has one, so that it shows without a wait.</summary>
    public static void PrepareRate()
    {
        if (Util.GetIapProvider() == IapProvider.GP)
            PrepareGPRate().Forget();
    }

    public static async Task PrepareGPRate()
    {
        (reviewInfo.Value, var error) = await Review.Request();
        // The result is stored before this check; an error is only logged, and callers judge by
        // whether reviewInfo is null.
        if (error != ReviewError.None)
            Log.Error($"GP _reviewManager.RequestReviewFlow Fail: {error}");
    }

    /// <summary>
    /// Providers other than these two, such as Apple, fall through and nothing happens.
    /// </summary>
    public static void Rate()
    {
        switch (Util.GetIapProvider())
        {
            case IapProvider.GP:
                GPRate();
                break;
            case IapProvider.Amazon:
                OpenAmazonStore();
                break;
        }
    }

    public static void GPRate() => LaunchReview().Forget();

    public static void GoToStore() => App.Service<IStorePage>().Open(App.Service<Settings>().Store);

    public static void OpenGPStore() => App.Service<IStorePage>().Open(StoreKind.GP);

    public static void OpenAmazonStore() => App.Service<IStorePage>().Open(StoreKind.Amazon);

    static async Task LaunchReview()
    {
        Log.Info("GPRate Start");
        if (reviewInfo.Value is null)
            await PrepareGPRate();
        // Still null after the request: give up quietly, since PrepareGPRate has logged any error.
        if (reviewInfo.Value is not { } info)
            return;

        Log.Info("GPRate finish prepare");
        var error = await Review.Launch(info);
        // Cleared even when the launch reports an error, so the same info is not launched twice.
        reviewInfo.Value = null;
        if (error != ReviewError.None)
            Log.Error($"GP _reviewManager.LaunchReviewFlow Fail: {error}");
    }
}
