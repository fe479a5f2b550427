/*
 * Builds the events' lookup tables once, as static fields. ByEvent makes a dictionary over Ids,
 * and ByStamp an array over an event's stamps; the stamp, cell and envelope tables are put
 * together from these. Static fields are initialized from top to bottom, so Ids must stay above
 * the tables that use ByEvent, and Stamps above Cells.
 */
namespace Tovrin.Scenes;

/// <summary>Fills the events' configuration from their art.</summary>
public static class EventAssets
{
    /// <summary>The twelve events, January's first.</summary>
    public static readonly EventId[] Ids = [.. Enum.GetValues<EventId>().Where(id => id != EventId.None)];

    /// <summary>
    /// The first table holds the stamps cut into cell slices, the second the whole pictures; Cells
    /// is flattened from the first.
    /// </summary>
    public static readonly StampConfig Stamps = new(
        ByEvent(id => ByStamp(stamp => Cut(id, stamp))),
        ByEvent(id => ByStamp(stamp => EventArt.Stamp(id, stamp))));

    /// <summary>The pieces of all four stamps, one stamp after the other.</summary>
    public static readonly EventCellConfig Cells =
        new(ByEvent(id => Stamps.StampSlices[(EventId)id].SelectMany(slices => slices.Stamp).ToArray()));

    public static readonly EnvelopeConfig Envelopes =
        new(ByEvent(EventArt.Envelope), ByEvent(id => EventArt.Colors(id).Primary));

    /// <summary>The colour of a closed cell.</summary>
    public static readonly Dictionary<EventDifficultyId, SKColor> DifficultyColors = new()
    {
        [EventDifficultyId.None] = Palette.Muted,
        [EventDifficultyId.Light] = Palette.Go.Lighter(0.22f),
        [EventDifficultyId.Medium] = Palette.Gold,
        [EventDifficultyId.Hard] = Palette.Alert.Lighter(0.15f),
    };

    /// <summary>
    /// The enum's number is passed to Pips, so renumbering EventDifficultyId changes the marks.
    /// </summary>
    public static readonly Dictionary<EventDifficultyId, Picture> DifficultyMarks =
        Enum.GetValues<EventDifficultyId>().ToDictionary(id => id, id => CellArt.Pips((int)id));

    private static StampSlices Cut(int id, int stamp) =>
        new(Series.Of(EventArt.CellCount, cell => EventArt.Slice(id, stamp, cell)));

    /// <summary>
    /// The enum's number doubles as the art's event number, so the two must agree.
    /// </summary>
    private static Dictionary<EventId, T> ByEvent<T>(Func<int, T> value) =>
        Ids.ToDictionary(id => id, id => value((int)id));

    private static T[] ByStamp<T>(Func<int, T> value) => Series.Of(EventArt.StampCount, value);
}
