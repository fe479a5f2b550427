/*
 * Shows one year's completed stamps and lets the player page between years. Construct must come
 * first, as it supplies the progress and ties the navigation panel to this controller. Opening the
 * awards or clicking an arrow then goes through TurnTo, which sets the year and has Show refresh
 * both the panel and the rows.
 */
namespace Tovrin.DailyEvents;

/// <summary>Lists the completed stamps of one year at a time.</summary>
public sealed class AwardController : Component
{
    private IPersistentProgressService _progressService = null!;

    public required AwardNavigationPanel awardNavigationPanel { get; init; }

    /// <summary>A row for every stamp that a year can hold.</summary>
    public required AwardElement[] awardElements { get; init; }

    public required ScrollView scrollRect { get; init; }

    /// <summary>Stands in for the list in a year without an award.</summary>
    public required Node emptyElement { get; init; }

    public int year { get; private set; }

    public bool HasEarlierYear => year > EventProgress.FirstYear;

    public bool HasLaterYear => year < LatestYear;

    private Node awardScrollObject => scrollRect.Node;

    /// <summary>
    /// Read from the clock on each use and held between the two limits: a clock before FirstYear
    /// gives FirstYear, one past LastYear gives LastYear.
    /// </summary>
    private static int LatestYear => Math.Clamp(Clock.Now.Year, EventProgress.FirstYear, DailyProgress.LastYear);

    public void Construct(IPersistentProgressService progressService)
    {
        _progressService = progressService;
        awardNavigationPanel.Construct(this);
    }

    public void Initialize() => TurnTo(Clock.Now.Year);

    public void ChangeYear(int step) => TurnTo(Math.Clamp(year + step, EventProgress.FirstYear, LatestYear));

    /// <summary>
    /// Refreshes the current year without moving the list.
    /// </summary>
    public void Show()
    {
        awardNavigationPanel.UpdateText(year);
        ShowAwardElements();
    }

    private void TurnTo(int newYear)
    {
        // The year has to be set before Show, because the query and the arrows' state both read
        // it.
        year = newYear;
        scrollRect.Offset = 0;
        Show();
    }

    private void ShowAwardElements()
    {
        // Rows follow the order of the event ids, then that of the stamps within an event.
        var awards = (
            from id in Enum.GetValues<EventId>()
            where id != EventId.None
            let data = _progressService.EventProgress.GetEventDataFromYear(year, id)
            where data.IsAnyPassed()
            from stamp in EventData.Stamps
            where data.IsPassedStamp(stamp)
            select (Stamp: stamp, Event: data)).ToList();

        emptyElement.IsActive = awards.Count == 0;
        awardScrollObject.IsActive = awards.Count > 0;
        foreach (var (place, row) in awardElements.Index())
        {
            // Past the last award this yields stamp 0 and null data, which the row ignores because
            // show is then false.
            var (stamp, data) = awards.ElementAtOrDefault(place);
            row.Initialize(show: place < awards.Count, stamp, data);
        }
    }
}
