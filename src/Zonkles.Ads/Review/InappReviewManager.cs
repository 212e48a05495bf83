/*
 * Requests a review from the store's service after a short real-time wait and launches it when one
 * arrives, checking each task for completion between frames instead of blocking.
 */
namespace Zonkles.Ads.Review;

/// <summary>Asks the store's review service for its prompt.</summary>
public sealed class InappReviewManager : Component
{
    private const float Delay = 0.1f;

    public void showRateMenu() => Run(requireRate());

    private static IEnumerable<Wait> requireRate()
    {
        yield return Wait.RealSeconds(Delay);
        var request = AdServices.Current.Review.Request();
        yield return Wait.Until(() => request.IsCompleted);
        // A failed or cancelled request, or an empty result, ends the routine without a prompt.
        // Success is tested first because reading Result of a failed task throws.
        if (request is { IsCompletedSuccessfully: true, Result: { } review })
        {
            var launch = review.Launch();
            yield return Wait.Until(() => launch.IsCompleted);
        }
    }
}
