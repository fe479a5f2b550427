using System.Globalization;

namespace Tovrin.Screens;

/// <summary>The parts that a tile's lock is built with.</summary>
public sealed record TileLock(Node Cover, Label Level, ClipPlayer Animator);

/// <summary>A tile that stays locked until the player reaches its level, and opens with a little show, once.</summary>
public abstract class LockableTile(TileFace face, TileLock cover) : ThemeTile(face)
{
    public const string LockHash = "Lock";

    /// <summary>The pause before the lock opens, and also how long the opening takes.</summary>
    public const float UnlockBeat = 0.5f;

    private static long _lastChimeFrame = -1;

    private Routine? _unlocking;

    public Node blockingPanel => cover.Cover;

    /// <summary>Names the level that lifts the cover.</summary>
    public Label levelText => cover.Level;

    /// <summary>Plays <see cref="LockHash"/>, which takes the cover away.</summary>
    public ClipPlayer animator => cover.Animator;

    public bool IsNotTargetLevel => Progress.MaxLevel < claimLevel;

    /// <summary>The level that unlocks each item of the kind, counted from 1 as the player sees it.</summary>
    protected abstract List<int> UnlockLevels { get; }

    private int claimLevel => UnlockLevels[index] - 1;

    public override void Initialize()
    {
        // A choice refreshes every tile, also one that is just opening.
        if (_unlocking is { IsRunning: true })
            return;

        levelText.Text = UnlockLevels[index].ToString(CultureInfo.InvariantCulture);
        var isOpen = !IsNotTargetLevel && Preferences.GetInt(SeenKey(index)) != 0;
        blockingPanel.IsActive = !isOpen;
        if (isOpen)
        {
            UpdateView();
            return;
        }

        checkMark.IsActive = border.IsActive = videoImage.IsActive = false;
        if (!IsNotTargetLevel)
            _unlocking = StartRoutine(Unlock());
    }

    public override void Click()
    {
        if (!IsNotTargetLevel)
            base.Click();
    }

    private IEnumerable<Wait> Unlock()
    {
        yield return Wait.Seconds(UnlockBeat);
        Preferences.SetInt(SeenKey(index), 1);
        animator.Trigger(LockHash);
        yield return Wait.Seconds(UnlockBeat);
        Chime();
        UpdateView();
    }

    /// <summary>Tiles that open together share one sound, which would otherwise add up to a blast.</summary>
    private void Chime()
    {
        if (_lastChimeFrame != Clock.Frame)
            Services.soundService.PlayOneShot(SoundId.EventRewardReceived, haptic: false);
        _lastChimeFrame = Clock.Frame;
    }
}
