namespace Tovrin.Puzzle;

/// <summary>What a move carries and where to. It is fixed as the move starts, whatever happens meanwhile.</summary>
public sealed record Transfer(Tube Target, int Color, int Count);
