using Tovrin.Desktop;

namespace Tovrin.Tests;

public class AdsTests
{
    [Fact]
    public void A_rewarded_ad_answers_once_and_pays_only_when_watched() => Play.Fresh(game =>
    {
        List<bool> answers = [];
        KelvoManager.PlayRewarded(answers.Add);
        game.Run(RewardedAdCard.Seconds - 2);
        game.SaveScreen("ad-rewarded");
        Assert.Empty(answers);
        game.WatchAd();

        KelvoManager.PlayRewarded(answers.Add);
        game.CloseAd();

        KelvoManager.PlayRewarded(answers.Add);
        game.Back();
        Assert.False(game.IsAdShowing());

        game.RunOutOfAds();
        Assert.False(KelvoManager.RewardedAvailable());
        KelvoManager.PlayRewarded(answers.Add);
        game.Run(1);

        game.RestockAds();
        KelvoManager.PlayRewarded(answers.Add);
        game.WatchAd();
        Assert.Equal([true, false, false, false, true], answers);
    });
}
