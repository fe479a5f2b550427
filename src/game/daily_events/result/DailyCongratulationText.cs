namespace Tovrin.DailyEvents;

/// <summary>Ends the result's opening words with the day that was won.</summary>
public sealed class DailyCongratulationText : Component
{
    private const float SecondsToSettle = 0.03f;

    private DailyProgress _daily = null!;

    /// <summary>The opening words, for as long as the whole message is shown.</summary>
    private string? tempString;

    /// <summary>At rest it holds the opening words.</summary>
    public required Label text { get; init; }

    /// <summary>The months' names, January first.</summary>
    public required Label[] monthText { get; init; }

    public void Construct(IPersistentProgressService progressService) => _daily = progressService.DailyProgress;

    public void Initialize() => UpdateText();

    public void UpdateText()
    {
        text.Node.IsActive = true;
        After(SecondsToSettle, () =>
        {
            tempString ??= text.Text;
            text.Text = $"{tempString} {monthText[_daily.TempDate.Month - 1].Text} {_daily.TempDate.Day}!";
        });
    }

    public void CleanUp() => (text.Text, tempString) = (tempString ?? text.Text, null);
}
