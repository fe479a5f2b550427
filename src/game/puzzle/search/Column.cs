namespace Tovrin.Puzzle;

/// <summary>The contents of one tube, packed into sixteen bits: four for each slot, the bottom slot lowest.</summary>
public readonly record struct Column(ushort Bits)
{
    public const int Slots = 4;
    public const int MaxColor = 15;

    private const int SlotBits = 4;
    private const int OneInEverySlot = 0x1111;

    /// <summary>The colour in a slot, 0 when it is empty.</summary>
    public int this[int slot] => (Bits >> (slot * SlotBits)) & MaxColor;

    public bool IsEmpty => Bits == 0;

    public bool IsFull => this[Slots - 1] != 0;

    public bool IsComplete => !IsEmpty && Bits == this[0] * OneInEverySlot;

    /// <summary>Whether it is empty or complete, so that no move starts from it.</summary>
    public bool IsSettled => IsEmpty || IsComplete;

    /// <summary>Whether the column holds more than one colour.</summary>
    public bool IsColorful => TopRun < Height;

    public int Height => (32 - BitOperations.LeadingZeroCount(Bits) + SlotBits - 1) / SlotBits;

    public int FreeSlots => Slots - Height;

    public int TopColor => IsEmpty ? 0 : this[Height - 1];

    /// <summary>How many slots at the top hold the top colour.</summary>
    public int TopRun => Height - new Column((ushort)(Bits ^ Stack(TopColor, Height))).Height;

    /// <summary>How many stretches of one colour the column holds.</summary>
    public int Runs => (this[0] != this[1] ? 1 : 0) + (this[1] != this[2] ? 1 : 0)
        + (this[2] != this[3] ? 1 : 0) + (IsFull ? 1 : 0);

    /// <summary>Packs colours given bottom first; zeros are empty slots.</summary>
    public static Column Of(params ReadOnlySpan<int> colors)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(colors.Length, Slots);
        var column = default(Column);
        foreach (var color in colors)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(color);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(color, MaxColor);
            column = column.Add(color, 1);
        }

        return column;
    }

    /// <summary>Whether a run may be laid on this column, all of it.</summary>
    public bool Fits(int color, int count) => count <= FreeSlots && (IsEmpty || TopColor == color);

    public Column Add(int color, int count) => new((ushort)(Bits | (Stack(color, count) << (Height * SlotBits))));

    public Column Remove(int count) => new((ushort)(Bits & Stack(MaxColor, Height - count)));

    public override string ToString() => $"{this[0]} {this[1]} {this[2]} {this[3]}";

    private static int Stack(int color, int count) => color * (OneInEverySlot >> ((Slots - count) * SlotBits));
}
