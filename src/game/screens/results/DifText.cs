namespace Tovrin.Screens;

/// <summary>The figures that a result screen can show.</summary>
public enum ResultId { None, Today, Week, Month, AllTime, TotalScore, Ranking }

/// <summary>By how much a score differs from the best of a period.</summary>
public sealed class DifText : ProgressView
{
    public required Label text { get; init; }

    public required ResultId resultId { get; init; }

    public void Initialize(IPersistentProgressService progressService)
    {
        Construct(progressService);
        Initialize();
    }

    public override void Initialize() => ShowDifElement();

    /// <summary>Refuses a figure that is not a period's, as only those have a best to differ from.</summary>
    public void ShowDifElement()
    {
        if (resultId is not (ResultId.Today or ResultId.Week or ResultId.Month or ResultId.AllTime))
            throw new ArgumentOutOfRangeException(nameof(resultId), resultId, "Only a period has a difference.");
    }

    public void ChangeText(int difference) => text.Text = Numbers.Text(difference);

    /// <summary>With no difference to show, the text stays as it is.</summary>
    public void DefaultFlow() { }
}
