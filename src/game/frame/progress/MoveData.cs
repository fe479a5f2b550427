namespace Tovrin.Frame;

/// <summary>One played move, as undo needs it.</summary>
/// <param name="From">The index of the tube it left.</param>
/// <param name="To">The index of the tube it reached.</param>
/// <param name="Count">How many elements moved.</param>
/// <param name="Color">Their colour.</param>
/// <param name="IsSink">Whether the magic wand took them from the bottom.</param>
public sealed record MoveData(int From, int To, int Count, int Color, bool IsSink);
