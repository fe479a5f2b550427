namespace Tovrin.Screens;

/// <summary>A mark that appears once the player has left a chapter behind.</summary>
public sealed class ChapterCompleteImage : ProgressView
{
    public required Image image { get; init; }

    /// <summary>The chapter's index.</summary>
    public required int difficulty { get; init; }

    public override void Initialize() => ActivateImage();

    // The table ends with the final chapter's end, so that chapter too can be left behind.
    public void ActivateImage() =>
        image.IsEnabled = progressService.Progress.MaxLevel >= Data.Global.ChapterStartIndex[difficulty + 1];
}

/// <summary>The picture of the furthest chapter reached. Daily and event games belong to none.</summary>
public sealed class ChapterImage : ProgressView
{
    public required Image image { get; init; }

    public required IReadOnlyList<Picture> chaptersImages { get; init; }

    public override void Initialize() => UpdateImage();

    public void UpdateImage()
    {
        var progress = progressService.Progress;
        if (progress.ModeId is ModeId.Event or ModeId.Daily)
            image.Color = SKColors.Empty;
        else
            (image.Color, image.Picture) = (SKColors.White, chaptersImages[Data.Global.ChapterOf(progress.MaxLevel)]);
    }
}
