namespace Tovrin.Puzzle;

/// <summary>Some slots of one colour going from the top of one column to the top of another.</summary>
public readonly record struct Move(int From, int To, int Color, int Count)
{
    public override string ToString() => $"Move from {From} to {To} with color {Color} count {Count}";
}
