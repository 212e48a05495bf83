namespace Zonkles.Ads.Services;

/// <summary>The store's in-app review.</summary>
public interface IReviewService
{
    /// <summary>Ends with null when no review can be had.</summary>
    Task<IReview?> Request();
}

public interface IReview
{
    /// <summary>Ends when the player is done with the prompt.</summary>
    Task Launch();
}
