namespace ServicesPackage;

/// <summary>How a step of the store's review ended.</summary>
public enum ReviewError { None, RequestFailed, InvalidRequest }

/// <summary>The store's leave to launch one review.</summary>
public sealed class ReviewInfo;

/// <summary>The store that the game can be reviewed in.</summary>
public interface IReviewStore
{
    IReviewManager CreateManager();
}

/// <summary>Runs one review. Whether the player sees anything is the store's decision.</summary>
public interface IReviewManager
{
    void RequestReviewFlow(Action<ReviewError, ReviewInfo?> completed);

    void LaunchReviewFlow(ReviewInfo? info, Action<ReviewError> completed);
}
