/*
 * Chooses between the locked and unlocked look from the wins still missing and a saved flag, which
 * stays set until the unlock clip has been triggered. A tap opens the leaderboard window, and also
 * settles the tile if the overlay is still showing.
 */
namespace Tovrin.Leaderboard;

/// <summary>The leaderboard's tile on the home screen, locked until the player has won a few games.</summary>
public sealed class HomeLeaderboard : Component
{
    public const string UnlockClip = "unlock";
    public const string UnlockedClip = "unlocked";

    public required StandardButton button { get; init; }

    public required ClipPlayer animator { get; init; }

    public required Label wins { get; init; }

    public required Node locked { get; init; }

    public required Node unlocked { get; init; }

    /// <summary>The news that the unlock leaves on the tile until it is first tapped.</summary>
    public required Node overlay { get; init; }

    public void updateDisplay()
    {
        var player = PlayerData.instance;
        // With 5 wins required and 3 won, 2 are missing and the tile stays locked; at 5 or more
        // the result is zero or below and the label text is empty.
        var missing = RemoteConfig.instance.LeaderboardWins - player.unlockWins;
        if (player.leaderboardLocked)
            wins.Compose(() => MissingWins(missing));

        // Passes only when the wins suffice and the flag is still set, which is the one time the
        // clip plays. If the requirement later rises above the player's wins, the tile locks again
        // though the flag is cleared.
        if (missing > 0 || !player.leaderboardLocked)
        {
            setUnlocked(missing <= 0);
            return;
        }
        player.leaderboardLocked = false;
        player.save();
        animator.IsEnabled = true;
        animator.Trigger(UnlockClip);
    }

    public void setUnlocked(bool a_unlocked)
    {
        button.IsInteractable = unlocked.IsActive = a_unlocked;
        locked.IsActive = !a_unlocked;
    }

    public void onLeaderboard()
    {
        if (!UiHome.instance.interactable)
            return;
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_SETTINGS_OPEN_CLOSE);
        if (overlay.IsActive)
        {
            animator.Trigger(UnlockedClip);
            // The unlocking branch of updateDisplay triggers its clip without calling setUnlocked,
            // so the final look is set here.
            setUnlocked(true);
        }
        Primary.instance.showPopup(UiLeaderboard.instance, UiBase.enum_anim.horizontal);
    }

    private static string MissingWins(int count) => count switch
    {
        1 => Strings.getString("label.1.win"),
        > 1 => Strings.getVal("label.x.wins", Strings.enum_mode.nochange, $"{count}"),
        _ => "",
    };
}
