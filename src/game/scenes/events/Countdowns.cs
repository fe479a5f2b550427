/*
 * Builds the countdown pills for the stamp window, the event banner and the invitation. All of
 * them start from Pill, which turns a plate into a row with a clock and fits it to its content.
 * The first two go on through Timer, which adds days, hours and minutes as separate fields, while
 * the invitation has a single label for its figures.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the pills that count an event's time down.</summary>
public static class Countdowns
{
    private const string EndsInTerm = "label.event.ends.in";

    /// <summary>The stamp window's white pill, for the event in play.</summary>
    public static EventTimer Chip(out Node endText)
    {
        var pill = Pill(Kit.Card("pill", Surfaces.Round).Tall(64), Palette.Brand).With(
            Kit.Word(TextStyles.Caption, EndsInTerm, maxWidth: 130).As(out var words));
        // Handed out so that the caller can show or hide the words apart from the figures.
        endText = words.Node;
        return Timer(pill, EventId.None, TextStyles.Strong);
    }

    /// <summary>A banner's dark pill.</summary>
    public static EventTimer OnBanner(EventId eventId) => Timer(
        Pill(Kit.Plate(Palette.Text.WithOpacity(0.28f)).Tall(48), Palette.TextOnColor).Left(),
        eventId,
        TextStyles.Count.OnColor());

    /// <summary>The invitation's pill. Its figures have a fixed box, or it would twitch each second.</summary>
    public static EventPopupTimer OnInvitation() =>
        Pill(Kit.Plate(Palette.Well).Tall(68), Palette.Brand).With(
                Kit.Word(TextStyles.Caption, EndsInTerm, maxWidth: 220),
                Kit.Label(TextStyles.Heading with { Wraps = false }).Wide(200).As(out var figures))
            .Add(new EventPopupTimer { timerText = figures });

    /// <summary>
    /// The icon is sized from the plate, so callers must set the height first: 64 gives an icon of
    /// about 36, 48 one of about 27.
    /// </summary>
    private static Image Pill(Image plate, SKColor iconColor) => plate
        .Having(new StackLayout(Axis.Horizontal) { Spacing = 10, Padding = 18, FitsContent = true })
        .With(Kit.Icon(Icons.Clock, iconColor, plate.Node.Height * 0.56f));

    /// <summary>
    /// The component sits on an outer group of the same height, and Face points to the pill inside.
    /// Hiding the pill therefore leaves the timer's own node active.
    /// </summary>
    private static EventTimer Timer(Image pill, EventId eventId, TextStyle style) =>
        Kit.Group("timer").Tall(pill.Node.Height).With(pill.With(
                Field(style, "label.event.days", out var days),
                Field(style, "label.event.hours", out var hours),
                Field(style, "label.event.minutes", out var minutes)))
            .Add(new EventTimer
            {
                eventId = eventId,
                Face = pill.Node,
                dayText = days,
                hourText = hours,
                minText = minutes,
            });

    /// <summary>
    /// The number has no term, as the timer writes it. The unit is translated, and its width is
    /// capped at 52 so that a long word can't stretch the pill.
    /// </summary>
    private static StackLayout Field(TextStyle style, string unitTerm, out Label number) => Kit.Row(2).With(
        Kit.Word(style).As(out number),
        Kit.Word(style with { Weight = FontWeight.SemiBold }, unitTerm, maxWidth: 52));
}
