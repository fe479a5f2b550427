namespace Tovrin.Frame;

/// <summary>The configuration of the XP ladder.</summary>
public sealed class DataGame
{
    public DataGame() => instance = this;

    public static DataGame instance { get; private set; } = null!;

    /// <summary>Entry r is the total XP that leaves rank r; entry 0 is where rank 1 begins.</summary>
    public required int[] rankLimits { get; init; }
}
