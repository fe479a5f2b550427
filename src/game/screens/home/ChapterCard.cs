/*
 * Works out a chapter's progress from the player's furthest level and shows it as a bar, a count
 * and a locked or complete state. UiHome refreshes the cards when its chapters tab opens, and a
 * tap opens UiLevels for the chapter.
 */
namespace Tovrin.Screens;

/// <summary>One chapter on the chapters tab: how far the player has come in it, and the way to its levels.</summary>
public sealed class ChapterCard : Component
{
    public required StandardButton button { get; init; }
    public required ChapterDisplay[] chapterDisplays { get; init; }
    public required Slider progressBar { get; init; }
    public required Label progressLabel { get; init; }
    public required Node locked { get; init; }
    public required Node completeMark { get; init; }

    /// <summary>Counted from 0.</summary>
    public required int chapter { get; init; }

    public bool complete { get; private set; }
    public bool unlocked { get; private set; }

    private static SKColor LockedColor => Theme.instance.getUi()?.colorsChapterLocked ?? Palette.TextSecondary;

    public void updateDisplay()
    {
        // Negative while the player is short of the chapter. With a start of 20 and a capacity of
        // 30, MaxLevel 19 gives -1 and stays locked, 35 gives 15/30, and 50 gives 30/30 and
        // complete.
        var reached = Primary.instance.progressService.Progress.MaxLevel - Data.Global.ChapterStartIndex[chapter];
        var capacity = Data.Global.ChapterDataCapacity[chapter];
        var count = Math.Clamp(reached, 0, capacity);

        unlocked = reached >= 0;
        complete = reached >= capacity;
        locked.IsActive = !unlocked;
        completeMark.IsActive = complete;
        button.immediateInteractable = unlocked;
        // The cast comes before the division, since whole numbers would leave the bar at 0 until
        // the chapter is full.
        progressBar.Value = (float)count / capacity;
        progressLabel.Color = unlocked ? Palette.TextOnColor : LockedColor;
        progressLabel.Compose(() => unlocked
            ? $"{count}/{capacity}"
            : Strings.getString("label.unlock.previous.chapter").ToUpperInvariant());

        foreach (var display in chapterDisplays)
            display.setChapter(chapter, unlocked);
    }

    public void onSelect()
    {
        if (!UiHome.instance.interactable)
            return;

        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        // Must be set before the pop-up opens, because UiLevels reads the chapter from here to
        // fill its list.
        Game.instance.gameMain.chapter = chapter;
        Primary.instance.showPopup(UiLevels.instance, UiBase.enum_anim.horizontal);
    }
}
