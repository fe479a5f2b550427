/*
 * Fills one row of the awards list, or hides it when the year has no award for its place.
 */
namespace Tovrin.DailyEvents;

/// <summary>A row of the awards: a stamp, its event, and the day its envelope came.</summary>
public sealed class AwardElement : Component
{
    public required StampConfig stampConfig { get; init; }
    public required Image stampImage { get; init; }
    public required Label eventTitle { get; init; }
    public required Label dateText { get; init; }

    public void Initialize(bool show, int stamp, EventData? eventData)
    {
        Node.IsActive = show;
        // A hidden row returns early, as its stamp may be 0 and its data null.
        if (!show || eventData == null)
            return;

        var date = eventData.GetPassedDate(stamp);
        // Stamps count from 1 and the textures from 0, so stamp 1 takes texture 0.
        stampImage.Picture = stampConfig.StampTextures[eventData.EventId][stamp - 1];
        eventTitle.Term = eventData.EventId.TitleTerm();
        dateText.Text = FormattableString.Invariant($"{date.Day}/{date.Month}/{date.Year}");
    }
}
