namespace Tovrin.Frame;

/// <summary>Small calculations that many screens share.</summary>
public static partial class Helpers
{
    private const float LongestFrame = 0.033f;

    /// <summary>The frame's length, capped so that a hitch does not swallow a short animation.</summary>
    public static float cappedDeltaTime => Math.Min(Clock.Delta, LongestFrame);

    /// <summary>The length of the level list.</summary>
    public static int LevelCount => DataPrimary.instance.levels.Array.Length;

    /// <summary>A level of the list; past its end, the endless level that the player is at.</summary>
    public static ChapterData LevelAt(int index) =>
        DataPrimary.instance.levels.Array[index < LevelCount ? index : PlayerData.instance.endlessLevel];

    /// <summary>The total XP that leaves a rank. Past the table, each rank costs its last entry again.</summary>
    public static int xpMax(int a_rank)
    {
        var limits = DataGame.instance.rankLimits;
        return a_rank < limits.Length ? limits[a_rank] : limits[^1] * (a_rank - limits.Length + 2);
    }

    /// <summary>Whole minutes since the game's epoch, to the precision of a float.</summary>
    public static int date2Mins(DateTime a_date) =>
        (int)(float)((a_date - Global.beginning).Ticks / TimeSpan.TicksPerMinute);

    /// <summary>An opaque, mostly grey version of a colour.</summary>
    public static SKColor disabledColor(SKColor a_color)
    {
        var grey = (byte)MathF.Round(0.299f * a_color.Red + 0.587f * a_color.Green + 0.114f * a_color.Blue);
        return a_color.WithAlpha(255).Mix(new SKColor(grey, grey, grey), Global.COLOR_DISABLED_LEVEL);
    }

    public static void removeAllChild(Node a_parent) => a_parent.DestroyChildren();

    /// <summary>Asks for a full collection that does not hold up the frame.</summary>
    public static void RequestGarbageCollection() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
