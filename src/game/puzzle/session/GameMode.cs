namespace Tovrin.Puzzle;

/// <summary>What one way of playing does as its games begin and end.</summary>
public abstract class GameMode
{
    public Global.enum_game_mode m_mode { get; private set; }

    /// <summary>The XP that the last win gave.</summary>
    public int xp { get; protected set; }

    /// <summary>The rank before the last win.</summary>
    public int rankWhenStart { get; protected set; }

    /// <summary>The XP before the last win.</summary>
    public int xpWhenStart { get; protected set; }

    public int unlockedLevelOnStart { get; protected set; }

    /// <summary>The level that unlocks the next theme item, or -1 when none is left.</summary>
    public int unlockedGoalOnStart { get; protected set; }

    /// <summary>That item's position in the unlock table, or -1.</summary>
    public int unlockedIndexOnStart { get; protected set; }

    public virtual void init(Global.enum_game_mode a_mode) => m_mode = a_mode;

    public virtual void destroy() { }

    public virtual void select() { }

    public virtual void unselect() { }

    public virtual void startSession(bool a_continue) { }

    /// <summary>Announces whatever the last win unlocked.</summary>
    public virtual void startPlaying()
    {
        var player = PlayerData.instance;
        if (player.shouldNotifyEventUnlocked)
        {
            Primary.instance.uiRoot.With(DataPrimary.instance.pf_notify_event());
            player.shouldNotifyEventUnlocked = false;
            player.save();
        }

        if (player.shouldNotifyLeaderboardUnlocked)
        {
            Primary.instance.uiRoot.With(DataPrimary.instance.pf_notify_leaderboard());
            player.shouldNotifyLeaderboardUnlocked = false;
            player.save();
        }
    }

    public virtual void restart() { }

    /// <summary>Counts a win towards the unlocks, and pays for it with the lives that are left.</summary>
    public virtual void endPlaying()
    {
        if (!Game.instance.success)
            return;

        var player = PlayerData.instance;
        player.unlockWins = Counts.Next(player.unlockWins);
        giveXp(player);
        player.save();
    }

    public virtual void endSession(bool a_success) { }

    private void giveXp(PlayerData player)
    {
        (rankWhenStart, xpWhenStart) = (player.rankingCurrent, player.rankingXp);
        xp = Game.instance.gameWindow.livesController.remainingLives;
        if (xp <= 0)
            return;

        player.addXp(xp);
        if (player.unlockWins >= RemoteConfig.instance.LeaderboardWins)
            ManagerLeaderboard.instance.addScore(xp);
    }
}

/// <summary>The daily challenge.</summary>
public sealed class GameDaily : GameMode;

/// <summary>The monthly event.</summary>
public sealed class GameEvents : GameMode;
