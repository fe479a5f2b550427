namespace Tovrin.Desktop;

/// <summary>The desktop has no store to review the game in, so the player is thanked in the window.</summary>
public sealed class LocalReviews(Notices notices) : IReviewStore
{
    public IReviewManager CreateManager() => new Manager(notices);

    private sealed class Manager(Notices notices) : IReviewManager
    {
        private readonly ReviewInfo _info = new();

        public void RequestReviewFlow(Action<ReviewError, ReviewInfo?> completed) => completed(ReviewError.None, _info);

        public void LaunchReviewFlow(ReviewInfo? info, Action<ReviewError> completed)
        {
            if (info != _info)
            {
                completed(ReviewError.InvalidRequest);
                return;
            }

            notices.Show(Props.Star, Localization.Get("notice.review.title"), Localization.Get("notice.review.text"));
            completed(ReviewError.None);
        }
    }
}
