namespace Tovrin.Screens;

/// <summary>The screen after a won level: it celebrates, pays out and leads on to the next level.</summary>
public sealed partial class UiMainWin : UiBase, IGestureNavigation
{
    /// <summary>Whether the exit button offers a skip to <see cref="_skipLevel"/> instead of the way home.</summary>
    private bool m_too_easy;
    private int _skipLevel;

    public static UiMainWin instance { get; private set; } = null!;

    /// <summary>Each names the level that was won.</summary>
    public required Label[] levels { get; init; }

    public required Label chapter { get; init; }
    public required Node header { get; init; }
    public required UiProgressXp xp { get; init; }
    public required UiProgressTheme theme { get; init; }
    public required Node next { get; init; }
    public required Label m_next_stage { get; init; }
    public required Node exit { get; init; }
    public required Label exitLabel { get; init; }
    public required Node tooEasy { get; init; }
    public required Node bottom { get; init; }

    private static IPersistentProgressService Records => Primary.instance.progressService;

    /// <summary>It needs nothing: its services come from <see cref="Primary"/>.</summary>
    public void Construct() { }

    public void onNext()
    {
        if (!interactable)
            return;

        Records.ChapterProgress.PrepareData();
        Primary.instance.saveLoadService.SaveProgress();
        LeaveFor(WindowId.Game);
    }

    public void onExit()
    {
        if (!interactable)
            return;

        if (m_too_easy)
        {
            LevelSkip.To(_skipLevel);
            onNext();
        }
        else
        {
            LeaveFor(WindowId.Menu);
        }
    }

    /// <summary>Goes home once the buttons are up, also when the exit button offers a skip instead.</summary>
    public void gestureHide()
    {
        if (interactable && exit.TakesInput)
            LeaveFor(WindowId.Menu);
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void onShow()
    {
        var progress = Records.Progress;
        var wonNumber = NumberJustWon(progress.CurrentLevel);
        var chapterNumber = Records.ChapterProgress.currentChapter + 1;
        foreach (var label in levels)
            label.Compose(() => LevelNames.Of(wonNumber));
        chapter.Compose(() => $"{Strings.getString("Chapter")} {chapterNumber}");

        progress.CurrentLevel = Counts.Next(progress.CurrentLevel);
        var nextNumber = PlayerData.instance.levelNumber(progress.CurrentLevel);
        m_next_stage.Compose(() => LevelNames.Of(nextNumber));

        tooEasy.IsActive = m_too_easy = CanSkip(progress.MaxLevel, out _skipLevel);
        exitLabel.Compose(() => m_too_easy ? LevelNames.Of(_skipLevel + 1) : Strings.getString("label.back.to.home"));

        if (Records.RemoteConfigData.WinningBanner)
            Primary.instance.adsService.ShowBanner();
        _launchAnim();
    }

    protected override void onHide()
    {
        m_sequence?.Kill();
        if (Records.RemoteConfigData.WinningBanner)
            Primary.instance.adsService.HideBanner();
    }

    protected override void onCamResize() => bottom.Bottom(Primary.instance.safeAdBottom);

    /// <summary>Past the end of the list, the win has already moved the endless count on to the next level.</summary>
    private static int NumberJustWon(int level) =>
        level < Helpers.LevelCount ? level + 1 : PlayerData.instance.fakeLevel(level);

    private static bool CanSkip(int maxLevel, out int level)
    {
        level = maxLevel;
        if (Game.instance.mode != Global.enum_game_mode.main
            || RemoteConfig.instance.TooEasy is not [var offered, var lastToAskAt, ..]
            || PlayerData.instance.levelNumber(maxLevel) > lastToAskAt)
        {
            return false;
        }

        level = LevelSkip.IndexOf(offered);
        return level > maxLevel;
    }

    private void LeaveFor(WindowId window)
    {
        interactable = false;
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        Primary.instance.uiFactory.Change(WindowId.Result, window);
    }
}
