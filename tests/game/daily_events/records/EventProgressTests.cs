/*
 * Tests the stored record of event games without the windows: cells, stamps, envelopes, dates and
 * the count of passed levels. CurrentEventId and CurrentLevel choose the cell that SetWin opens,
 * so they are set first. Loading the records again then shows what a restart would find.
 */
namespace Tovrin.Tests;

public class EventProgressTests
{
    [Fact]
    public void A_stamp_and_its_envelope_are_stored_and_the_next_stamp_follows() => FrameRig.Run(rig =>
    {
        var events = rig.LoadRecords().EventProgress;
        Assert.Equal((EventId.StPatrickDay, 1), (events.CurrentEventId, events.CurrentStampIndex));
        // CurrentLevel itself is the loop variable, so each SetWin opens the next cell. No stamp
        // may count as passed before the last of them.
        for (events.CurrentLevel = 0; events.CurrentLevel < EventData.CellCount; events.CurrentLevel++)
        {
            Assert.False(events.GetCurrentEventData().IsAnyPassed());
            events.SetWin();
        }

        events.SetShowedEnvelope(1);
        // The space at the end of "games_completed " is part of the name that is sent.
        Assert.Equal([new("event_id", "3"), new("games_completed ", "1")], rig.Events[0].Parameters);
        Assert.Equal(1, Preferences.GetInt("Event/2026/3/15/1/Passed"));
        Assert.Equal("\"2026-03-18T12:00:00+00:00\"", Preferences.GetString("Event/2026/3/PassedDate/1"));

        rig.SetDate(2026, 3, 25);
        // The date is damaged by a missing closing quote and must read as today, the 25th, while
        // the first date keeps its 18th.
        Preferences.SetString("Event/2026/3/PassedDate/2", "\"someday");
        events = rig.LoadRecords().EventProgress;
        var data = events.GetCurrentEventData();
        Assert.Equal((2, 19, true), (events.CurrentStampIndex, events.PassedLevel, data.ShowedEnvelope1));
        Assert.Equal((18, 25), (data.PassedDate1.Day, data.PassedDate2.Day));

        events.CurrentEventId = EventId.EasterDay;
        // The stamp index belongs to the event: another event starts at 1 again.
        Assert.Equal(1, events.CurrentStampIndex);
    });

    [Theory]
    [InlineData(2026)]
    [InlineData(2010)]
    public void A_game_that_runs_into_New_Year_opens_its_own_cell(int year) => FrameRig.Run(rig =>
    {
        rig.SetDate(year, 12, 31);
        var events = rig.LoadRecords().EventProgress;
        // The records were loaded in the old year and stay in use, so each win has to find its own
        // year: Christmas the old one, ChineseNewYear the new.
        rig.SetDate(year + 1, 1, 1);

        events.CurrentEventId = EventId.Christmas;
        events.SetWin();
        events.CurrentEventId = EventId.ChineseNewYear;
        events.CurrentLevel = 5;
        events.SetWin();

        var reloaded = rig.LoadRecords().EventProgress;
        Assert.True(reloaded.GetEventDataFromYear(year, EventId.Christmas).EventStampLevels1[0].Passed);
        Assert.True(reloaded.IsEventElementOpened(1, 5));
        Assert.Equal(new DateTime(year + 1, 2, 1), events.GetCurrentEventData().EndDate);
    });

    [Fact]
    public void At_the_end_of_the_level_list_event_games_go_back_to_its_middle() => FrameRig.Run(rig =>
    {
        // The largest number stored is past the end too, and must not wrap round to below the start.
        foreach (var stored in new[] { Helpers.LevelCount - 1, int.MaxValue })
        {
            // Stored before the records are loaded, so that the win steps on from this number;
            // both numbers must lead to the same place, half of LevelCount.
            Preferences.SetInt("PassedLevels", stored);
            rig.LoadRecords().EventProgress.SetWin();
            Assert.Equal(Helpers.LevelCount / 2, Preferences.GetInt("PassedLevels"));
        }
    });
}
