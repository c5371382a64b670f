namespace Tesselor.LocalServices;

/// <summary>A desktop has no in-app review, so the player writes one on the store's page.</summary>
public sealed class LocalReviewFlow(IStorePage page, StoreKind store, ServiceFaults faults) : IReviewFlow
{
    public async Task<(ReviewInfo? Info, ReviewError Error)> Request() =>
        await faults.Answer<IReviewFlow>() ? (new ReviewInfo(), ReviewError.None) : (null, ReviewError.Unavailable);

    public async Task<ReviewError> Launch(ReviewInfo info)
    {
        if (!await faults.Answer<IReviewFlow>())
            return ReviewError.Unavailable;

        page.Open(store);
        return ReviewError.None;
    }
}
