namespace Tovrin.Screens;

/// <summary>How many of a chapter's levels are passed.</summary>
public sealed class ChapterNumberText : ProgressView
{
    public required Label text { get; init; }

    public required int chapter { get; init; }

    public override void Initialize() => UpdateText();

    public void UpdateText() => text.Text =
        $"{progressService.ChapterProgress.CountFinishedLevels(chapter)} / {Data.Global.ChapterDataCapacity[chapter]}";
}

/// <summary>The number of the level in play.</summary>
public sealed class LevelText : ProgressView
{
    public required Label text { get; init; }

    public override void Initialize() => ChangeText();

    public void ChangeText() => text.Text = Numbers.Text(progressService.Progress.CurrentLevel + 1);
}

/// <summary>Says what score unlocks a mode, in the place of each "1" of its text.</summary>
public sealed class GetMorePointsText : ProgressView
{
    private const int Thousand = 1000;

    /// <summary>The text as it was written, while the score stands in it.</summary>
    private string? tempText;

    public required Label text { get; init; }

    public override void Initialize()
    {
        tempText ??= text.Text;
        text.Node.IsActive = true;
        text.Text = tempText.Replace("1", Separated(progressService.RemoteConfigData.ModeUnlock));
    }

    public void CleanUp() => (text.Text, tempText) = (tempText ?? text.Text, null);

    private static string Separated(int score) =>
        score < Thousand ? Numbers.Text(score) : $"{score / Thousand},{score % Thousand:000}";
}
