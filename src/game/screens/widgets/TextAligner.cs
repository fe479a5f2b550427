namespace Tovrin.Screens;

/// <summary>Moves the text on its node to the other side for a language that reads from the right.</summary>
public sealed class TextAligner : Component
{
    public Label text { get => field ??= Node.Get<Label>()!; init; }

    public TextAlign defaultOption { get; init; } = TextAlign.Left;

    public TextAlign hebrewOption { get; init; } = TextAlign.Right;

    public void ChangeAlign(bool isHebrew) => text.Align = isHebrew ? hebrewOption : defaultOption;

    /// <summary>A text that is made after the language was chosen, or restored, follows it too.</summary>
    protected override void OnWake() => ChangeAlign(Localization.IsRightToLeft);
}
