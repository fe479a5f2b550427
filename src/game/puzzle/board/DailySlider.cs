namespace Tovrin.Puzzle;

/// <summary>The moves that are left in a daily game, as a bar and a number.</summary>
public sealed class DailySlider : Component
{
    public required Slider slider { get; init; }

    public required Label currentText { get; init; }

    public int SliderValue => (int)slider.Value;

    public void Initialize(int target)
    {
        slider.Max = target;
        UpdateSlider(target);
    }

    public void UpdateSlider(int moves)
    {
        slider.Value = moves;
        currentText.Text = $"{SliderValue}";
    }

    public void Move() => UpdateSlider(SliderValue - 1);

    public void Undo() => UpdateSlider(SliderValue + 1);

    /// <summary>Lengthens the bar by some moves, which become all the moves that are left.</summary>
    public void UpdateMaxSlider(int addedMoves)
    {
        slider.Max += addedMoves;
        UpdateSlider(addedMoves);
    }
}
