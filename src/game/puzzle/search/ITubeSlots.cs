namespace Tovrin.Puzzle;

/// <summary>All that the move search needs to know of a tube on the live board.</summary>
public interface ITubeSlots
{
    /// <summary>The colour in a slot (0 is the bottom, 3 the top), or 0 when the slot is empty.</summary>
    int GetColorFromIndex(int index);
}
