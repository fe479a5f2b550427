namespace Tovrin.DailyEvents;

/// <summary>A token with the number that is still to be collected, or a check mark once none is.</summary>
public sealed class EventCellElement : Component
{
    public required int Index { get; init; }
    public required Image eventImage { get; init; }
    public required Label numberText { get; init; }
    public required Node checkMark { get; init; }

    /// <summary>Where a collected token flies to.</summary>
    public Node GetTarget() => eventImage.Node;

    public void SetImage(Picture sprite) => eventImage.Picture = sprite;

    public void SetNumber(int count)
    {
        checkMark.IsActive = count == 0;
        numberText.Node.IsActive = count != 0;
        numberText.Text = Numbers.Text(count);
    }
}
