namespace Tovrin.Frame;

// The screens' way to a rewarded ad.
public static partial class Helpers
{
    /// <summary>
    /// Plays a rewarded ad, or says that there is none. Exactly one callback runs: when the reward was earned,
    /// when it was not, or when the notice that there is no ad has been closed.
    /// </summary>
    public static void playRewarded(
        string a_type, Action? a_success = null, Action? a_failure = null, Action? a_unavailable = null)
    {
        KelvoManager.RewardedAvailable(() => KelvoManager.PlayRewarded(Settle), Apologise);

        void Settle(bool isEarned)
        {
            if (isEarned)
                KelvoManager.LogAnalyticsEvent("reward_granted", "type", a_type);
            (isEarned ? a_success : a_failure)?.Invoke();
        }

        void Apologise()
        {
            if (a_unavailable != null)
                UiAdUnavailable.instance.closeEvent += a_unavailable.Invoke;
            if (!UiAdUnavailable.instance.isShown)
                Primary.instance.showPopup(UiAdUnavailable.instance, UiBase.enum_anim.vertical);
        }
    }
}
