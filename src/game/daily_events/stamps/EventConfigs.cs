namespace Tovrin.DailyEvents;

/// <summary>The values of a stamp's pattern, one for each cell.</summary>
public enum EventDifficultyId { None, Light, Medium, Hard }

/// <summary>The pictures of each event's four stamps.</summary>
/// <param name="StampSlices">Each stamp, cut up.</param>
/// <param name="StampTextures">The whole stamps.</param>
public sealed record StampConfig(
    IReadOnlyDictionary<EventId, StampSlices[]> StampSlices,
    IReadOnlyDictionary<EventId, Picture[]> StampTextures);

/// <summary>The sixteen pieces of one stamp, in reading order.</summary>
public sealed record StampSlices(Picture[] Stamp);

/// <summary>The pictures of each event's stamp cells.</summary>
public sealed record EventCellConfig(IReadOnlyDictionary<EventId, Picture[]> EventCells);

/// <summary>Each event's envelope, and the colour of the pocket that lies over the stamp.</summary>
public sealed record EnvelopeConfig(
    IReadOnlyDictionary<EventId, Picture> Envelope,
    IReadOnlyDictionary<EventId, SKColor> Over);

/// <summary>The colour behind each event's screens.</summary>
public sealed class EventStyle
{
    public required IReadOnlyDictionary<EventId, SKColor> EventColors { get; init; }
}

/// <summary>Names the events to the player.</summary>
public static class EventTitles
{
    public static string TitleTerm(this EventId eventId) => "label.event." + Numbers.Text((int)eventId);
}
