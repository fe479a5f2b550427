namespace Tovrin.Puzzle;

// The slots, counted from 0 at the bottom. A slot's colour lives in its view, and 0 is empty.
public sealed partial class Tube
{
    private const int TopSlot = SlotCount - 1;

    private ITubeElement[] tubeElements = [];

    /// <summary>The slots that moves under way have booked and not yet filled.</summary>
    private (int Color, int Count) _booked;

    private int _movesComing;

    public bool IsEmpty => Array.TrueForAll(tubeElements, slot => slot.CurrentColorIndex == 0);

    public bool IsFull => Array.TrueForAll(tubeElements, slot => slot.CurrentColorIndex != 0);

    /// <summary>Whether it is full of one colour.</summary>
    public bool IsComplete => IsWin && !IsEmpty;

    /// <summary>Whether it is complete or empty.</summary>
    public bool IsWin => Array.TrueForAll(tubeElements, slot => slot.CurrentColorIndex == GetColorFromIndex(0));

    /// <summary>False while a wand move has left a gap under a ball.</summary>
    public bool IsOrdered => tubeElements.Count(slot => slot.CurrentColorIndex != 0) == Height;

    /// <summary>How many slots there are up to and including the highest filled one.</summary>
    private int Height => GetFirstTopElementIndex() + 1;

    public int GetColorFromIndex(int index) => tubeElements[index].CurrentColorIndex;

    /// <summary>The highest filled slot, or -1 in an empty tube.</summary>
    public int GetFirstTopElementIndex() => Array.FindLastIndex(tubeElements, slot => slot.CurrentColorIndex != 0);

    public int GetEmptyCount() => SlotCount - Height;

    public (int Color, int Run) GetColorFromTop() =>
        FirstRun(tubeElements.Select(slot => slot.CurrentColorIndex).Reverse().Where(color => color != 0));

    public (int Color, int Run) GetColorFromBottom() =>
        FirstRun(tubeElements.Select(slot => slot.CurrentColorIndex).TakeWhile(color => color != 0));

    public bool IsSameColorOrEmpty(int color) => IsEmpty || GetColorFromTop().Color == color;

    /// <summary>How many of a colour it can still take, counting what is on its way as already there.</summary>
    public int RoomFor(int color)
    {
        var matches = _booked.Count > 0 ? _booked.Color == color : IsSameColorOrEmpty(color);
        return matches ? GetEmptyCount() - _booked.Count : 0;
    }

    public void RemoveTopElement(int count)
    {
        for (var removed = 0; removed < count && !IsEmpty; removed++)
            tubeElements[GetFirstTopElementIndex()].SetColor(0);
    }

    public void RemoveBottomElement(int count)
    {
        for (var removed = 0; removed < count; removed++)
            Shift();
    }

    /// <summary>Moves everything down by one slot, and so drops the lowest.</summary>
    public void Shift()
    {
        for (var slot = 0; slot < SlotCount; slot++)
            tubeElements[slot].SetColor(slot < TopSlot ? GetColorFromIndex(slot + 1) : 0);
    }

    /// <summary>Closes the gap that a wand move left at the bottom.</summary>
    public void Redraw()
    {
        while (!IsOrdered)
            Shift();
    }

    public void UndoRemoveElement(int count)
    {
        RemoveTopElement(count);
        RefreshAfterUndo();
    }

    public void UndoPutTopElement(int color, int count, bool isSink)
    {
        if (isSink)
        {
            for (var slot = TopSlot; slot >= 0; slot--)
                tubeElements[slot].SetColor(slot < count ? color : GetColorFromIndex(slot - count));
        }
        else
        {
            Stack(color, count);
        }

        RefreshAfterUndo();
    }

    private static (int Color, int Run) FirstRun(IEnumerable<int> colors)
    {
        var first = colors.FirstOrDefault();
        return (first, colors.TakeWhile(color => color == first).Count());
    }

    private void Stack(int color, int count)
    {
        foreach (var slot in tubeElements.Skip(Height).Take(count))
            slot.SetColor(color);
    }

    private void Book(int color, int count)
    {
        _booked = (color, _booked.Count + count);
        _movesComing++;
    }

    private void FillBooked(int count)
    {
        _booked.Count -= count;
        Stack(_booked.Color, count);
    }
}
