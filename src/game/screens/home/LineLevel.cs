/*
 * Fills a row from the saved result of its level and starts that level on a tap. Level is counted
 * from 0, like MaxLevel, and only the label adds 1.
 */
namespace Tovrin.Screens;

/// <summary>One row of the level list: a level's number and its best result.</summary>
public sealed class LineLevel : LineBase
{
    public required Picture starOn { get; init; }
    public required Picture starOff { get; init; }
    public required Image icon { get; init; }
    public required Label levelText { get; init; }
    public required Label movesText { get; init; }
    public required Node noBoosterImage { get; init; }

    /// <summary>Marks the level that the player has come to.</summary>
    public required Node current { get; init; }

    public required StandardButton button { get; init; }

    public int Level => ((StructLineLevel)data).levelIndex;

    public override void update()
    {
        var records = Primary.instance.progressService;
        var result = records.ChapterProgress.GetChapterLevel(Level);

        // The furthest level itself is open: with MaxLevel 12, row 12 is enabled and marked as
        // current, while row 13 is disabled.
        button.immediateInteractable = Level <= records.Progress.MaxLevel;
        current.IsActive = Level == records.Progress.MaxLevel;
        icon.Picture = result.Passed ? starOn : starOff;
        levelText.Text = $"{Level + 1}";
        // A level not yet passed shows 0, whatever moves its record holds.
        movesText.Text = $"{(result.Passed ? result.Moves : 0)}";
        noBoosterImage.IsActive = result.NoBooster;
    }

    public void onClick()
    {
        if (!button.IsInteractable)
            return;

        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        // The current level starts as the main game and an earlier one as a chapter replay;
        // playMainOrChapter decides by comparing with MaxLevel.
        Primary.instance.playMainOrChapter(Level);
    }
}
