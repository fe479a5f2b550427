namespace Tovrin.Boards;

/// <summary>A week number and a month number, both counted in UTC from Monday 1 January 2024.</summary>
public readonly record struct Periods(int Week, int Month)
{
    private static readonly DateTime First = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The periods that hold a moment; a clock set before the first week counts as that week.</summary>
    public static Periods At(DateTimeOffset moment)
    {
        var time = moment.UtcDateTime < First ? First : moment.UtcDateTime;
        return new Periods((time - First).Days / 7, (time.Year - First.Year) * 12 + time.Month - 1);
    }

    internal int Of(Board board) => board == Board.Weekly ? Week : Month;

    internal Periods With(Board board, int period) =>
        board == Board.Weekly ? this with { Week = period } : this with { Month = period };
}
