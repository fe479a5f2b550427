namespace Tovrin.Puzzle;

/// <summary>The names of a tube's clips.</summary>
public static class TubeTriggers
{
    public const string Appear = "Appear";
    public const string Idle = "Idle";
    public const string Shake = "Shake";

    /// <summary>Tilting to pour, by the side poured to and the layers that lie under the top run.</summary>
    public static string Tilt(bool toRight, int kept) => "Rotate" + SideAndDepth(toRight, kept);

    public static string Spill(bool toRight, int kept) => "Spilling" + SideAndDepth(toRight, kept);

    /// <summary>Draining a bottom run under the wand.</summary>
    public static string SpillSink(int run) => run == 1 ? "SpillingSink" : $"SpillingSink_{run}";

    /// <summary>Taking some layers onto those that are there.</summary>
    public static string Pour(int count, int filled) =>
        count == 1 ? $"Pour_{filled + 1}" : $"Pour_{count}_{filled + 1}";

    private static string SideAndDepth(bool toRight, int kept) =>
        $"{(toRight ? "Right" : "Left")}_{Tube.SlotCount - kept}";
}
