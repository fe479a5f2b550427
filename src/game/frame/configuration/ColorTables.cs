namespace Tovrin.Frame;

/// <summary>The balls' pictures by slot value.</summary>
public sealed class BallColorConfig
{
    /// <summary>The slot value, in every colour table, of a colour that the player cannot see yet.</summary>
    public const int HiddenIndex = 19;

    public required BallColor[] BallColors { get; init; }

    /// <summary>The question mark of each ball set.</summary>
    public required Picture[] marks { get; init; }
}

/// <summary>One colour's ball in each ball set.</summary>
public sealed class BallColor
{
    public required Picture[] Sprites { get; init; }
}

/// <summary>The balls of an event's levels, for a board that does not show them as liquid.</summary>
public sealed class EventBallConfig
{
    public required IReadOnlyDictionary<EventId, EventBallData> Config { get; init; }

    /// <summary>The plain balls that stand among the event's own.</summary>
    public required BallColor[] BallColors { get; init; }
}

/// <summary>The balls that belong to one event alone.</summary>
public sealed record EventBallData(Picture[] EventBall);

/// <summary>The liquids' colours by slot value.</summary>
public sealed class ColorConfig
{
    /// <summary>A layer's body.</summary>
    public required SKColor[] Colors { get; init; }

    /// <summary>A layer's surface.</summary>
    public required SKColor[] AdditionalColors { get; init; }
}

/// <summary>The nuts' colours by slot value.</summary>
public sealed class NutColorConfig
{
    public required SKColor[] NutColors { get; init; }
}
