/*
 * Plays short histories of scores and checks the ranks, lists, periods and names that the boards
 * answer with. Each test sends a SimulatedDevice's requests in a chosen order, then compares
 * either the raw JSON or the ranks, scores and names read from it. Order matters, since equal
 * scores are ranked by who got there first. The fixture's clock starts in the last second of week
 * 12 and month 2, so one added second opens week 13 and month 3 together.
 */
using System.Globalization;

namespace Tovrin.Boards.Tests;

public sealed class RankingTests : BoardFixture
{
    /// <summary>
    /// Three combining marks, the most that a held name keeps on one letter.
    /// </summary>
    private const string Accents = "\u0301\u0301\u0301";
    private const string Hindi = "\u0915\u094d\u0937\u093f";
    private const string Thai = "\u0e01\u0e34\u0e48";

    [Fact]
    public void AnswersHoldThePeriodsThenOnlyTheListAskedForThenEveryResult()
    {
        // Bo has no country, so Ada is second by week and month with 2 against 3, yet first on the
        // country board.
        Play(Ada.User("fr", "Ada"), Bo.User("", "Bo"), Bo.Score(3), Ada.Score(1));
        const string Results = """
            "p1":{"rank":2,"score":2},"p2":{"rank":2,"score":2},"p3":{"rank":1,"score":2}
            """;
        const string List = """
            "l2":{"scores":[3,2],"nicknames":["Bo","Ada"],"countries":["","fr"]}
            """;

        // With two dollar signs only double braces insert a value, so the single ones stay part of
        // the JSON.
        Assert.Equal($$"""{"w":12,"m":2,{{Results}}}""", Send(Ada.Score(1)));
        Assert.Equal($$"""{"w":12,"m":2,{{Results}}}""", Send(Ada.Leaderboard(0, all: true)));
        Assert.Equal($$"""{"w":12,"m":2,{{List}},{{Results}}}""", Send(Ada.Leaderboard(Monthly)));
        Assert.Equal($$"""{"w":12,"m":2,{{List}},{{Results}}}""", Send(Ada.Leaderboard(Monthly, all: true)));
    }

    [Fact]
    public void WhoeverReachedAScoreFirstWinsTheTieAlsoAfterARestart()
    {
        Play(Ada.User("fr", "Ada"), Bo.User("fr", "Bo"), Cy.User("fr", "Cy"));
        // All three end on 3 points. Ada scored first but gets there last, with 1 + 2, so she is
        // placed third.
        Play(Ada.Score(1), Cy.Score(3), Bo.Score(3), Ada.Score(2));
        AssertOrder();
        // The same order after a restart shows that the tie is settled by what is stored, not by
        // what the running service remembers.
        Restart();
        AssertOrder();

        void AssertOrder() => Assert.All([Weekly, Monthly, Country], board =>
        {
            Assert.Equal(["Cy", "Bo", "Ada"], Names(Ada, board));
            Assert.Equal([1, 2, 3], new[] { Cy, Bo, Ada }.Select(device => Current(device, board).Rank));
        });
    }

    [Fact]
    public void TheListStopsAtAHundredAndAnOnlookerIsNeverPlacedAboveThoseLeftOut()
    {
        Play(Enumerable.Range(1, 100).Select(number => new SimulatedDevice($"{number}").Score(2)));
        // Bo has no score. While everyone fits on the list his answer has no rank; once Ada is
        // 101st it has rank 0 instead.
        Assert.Equal((null, 0), Current(Bo, Weekly));

        Assert.Equal((101, 1), Result(Ada.Score(1), Weekly));
        Assert.Equal(Enumerable.Range(1, 100).Select(number => $"Player {number}"), Names(Ada, Weekly));
        Assert.Equal((0, 0), Current(Bo, Weekly));
    }

    [Fact]
    public void ClosedPeriodsAreKeptAndAnsweredOneBoardAtATime()
    {
        Play(Ada.User("fr", "Ada"), Ada.Score(2), Bo.Score(3));
        Clock.Now += TimeSpan.FromSeconds(1);

        Assert.Equal(
            """{"w":13,"m":3,"p1":{"score":0},"p2":{"score":0},"p3":{"score":0}}""", Send(Ada.Leaderboard(0)));
        // New scores in week 13 and month 3 must leave the closed periods as they were: Ada still
        // has 2 there, behind Bo's 3.
        Play(Ada.Score(3), Cy.Score(1));
        // Asking for a closed period changes only the number of the period that its board runs by,
        // here w but not m.
        Assert.Equal("""{"w":12,"m":3,"p1":{"rank":2,"score":2}}""", Send(Ada.Rank(Weekly, Week)));
        Assert.Equal("""{"w":13,"m":2,"p2":{"rank":2,"score":2}}""", Send(Ada.Rank(Monthly, Month)));
        Assert.Equal("""{"w":13,"m":2,"p3":{"rank":1,"score":2}}""", Send(Ada.Rank(Country, Month)));
        Assert.Equal("""{"w":12,"m":3,"p1":{"score":0}}""", Send(Cy.Rank(Weekly, Week)));

        // A week on is week 14 but still month 3, so only the weekly score starts again.
        Clock.Now += TimeSpan.FromDays(7);
        Assert.Equal((null, 0), Current(Ada, Weekly));
        Assert.Equal((1, 3), Current(Ada, Monthly));
    }

    /// <summary>
    /// Counting starts at zero in January 2024, with weeks from Monday, and earlier moments are
    /// held at zero. The offsets put the local date on the other side of a boundary: 20:00 on 31
    /// January at -05:00 is already February in UTC, hence month 13 and not 12.
    /// </summary>
    [Theory]
    [InlineData("2019-06-01T00:00:00Z", 0, 0)]
    [InlineData("2024-01-08T00:30:00+01:00", 0, 0)]
    [InlineData("2024-01-08T00:00:00Z", 1, 0)]
    [InlineData("2025-01-31T20:00:00-05:00", 56, 13)]
    public void PeriodsAreCountedInUtc(string moment, int week, int month) =>
        Assert.Equal(new Periods(week, month), Periods.At(DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture)));

    [Fact]
    public void TheOpenMonthFollowsAChangeOfCountryAndClosedMonthsDoNot()
    {
        Play(Ada.User("fr", "Ada"), Bo.User("de", "Bo"), Cy.User("fr", "Cy"), Ada.Score(1), Bo.Score(3));
        Clock.Now += TimeSpan.FromSeconds(1);
        Play(Ada.Score(2), Bo.Score(2), Cy.Score(1), Ada.User("de", "Ada"));

        Assert.Equal(["Ada", "Bo"], Names(Ada, Country));
        Assert.Equal(["Cy"], Names(Cy, Country));
        Assert.Equal((2, 2), Current(Bo, Country));
        Assert.Equal((1, 1), Current(Cy, Country));
        // Had the closed month moved with Ada, her 1 would stand behind Bo's 3 in "de" and her
        // rank would be 2.
        Assert.Equal((1, 1), Result(Ada.Rank(Country, Month), Country));
    }

    /// <summary>
    /// Invisible characters and line breaks are dropped, and a name with nothing readable left
    /// becomes the player's number. Dropped characters do not start a new count of marks: four runs
    /// of three accents with a zero-width space between them still leave three. The Hindi and Thai
    /// names need their marks and stay whole.
    /// </summary>
    [Theory]
    [InlineData("FR", "", "fr", "Player 1")]
    [InlineData("", " \t", "", "Player 1")]
    [InlineData("419", "two\nlines", "", "twolines")]
    [InlineData("xk", "Zoë 玩家 🙂 <b>\\'", "xk", "Zoë 玩家 🙂 <b>\\'")]
    [InlineData("de", "sixteen letters!", "de", "sixteen letters!")]
    [InlineData("de", "\u200b\u200c\u200d\u2060", "de", "Player 1")]
    [InlineData("de", "\ufeff \u3164", "de", "Player 1")]
    [InlineData("de", "!?*", "de", "Player 1")]
    [InlineData("de", "\u202eAda\u2028Bo\u00ad", "de", "AdaBo")]
    [InlineData("de", "e" + Accents + Accents + Accents + Accents + Accents, "de", "e" + Accents)]
    [InlineData("in", Hindi + " " + Thai, "in", Hindi + " " + Thai)]
    [InlineData("fr", "a" + Accents + "\u200b" + Accents + "\u200b" + Accents + "\u200b" + Accents, "fr", "a" + Accents)]
    [InlineData("fr", "a" + Accents + "\u200e" + Accents + "\u200e" + Accents + "\u200e" + Accents, "fr", "a" + Accents)]
    [InlineData("fr", "a" + Accents + "\0" + Accents + "\0" + Accents + "\0" + Accents, "fr", "a" + Accents)]
    public void NamesAndCountriesAreListedAsHeld(string country, string nickname, string heldCountry, string heldName)
    {
        Assert.Equal(heldName, (string?)Ask(Ada.User(country, nickname))["nickname"]);
        // An empty nickname leaves the held one in place.
        Assert.Equal(heldName, (string?)Ask(Ada.User(country, ""))["nickname"]);
        Play(Ada.Score(1));

        var list = Ask(Bo.Leaderboard(Weekly))["l1"]!;
        Assert.Equal((heldName, heldCountry), ((string?)list["nicknames"]![0], (string?)list["countries"]![0]));
    }

    [Theory]
    [InlineData("\u202eAda\u200b", "Ada")]
    [InlineData("e\u0301\u0301\u0301\u0301\u0301", "e" + Accents)]
    [InlineData("\u200b\u200d", "Player 1")]
    public void NamesStoredUnderOlderRulesAreListedAsTheyWouldBeSetNow(string stored, string listed)
    {
        Play(Ada.User("fr", "Ada"), Ada.Score(1));
        // Writing to the table goes round the cleaning done when a name is set, so the answers
        // below must clean it when it is read.
        RunSql($"UPDATE players SET nickname = '{stored}'");

        Assert.Equal([listed], Names(Bo, Weekly));
        Assert.Equal(listed, (string?)Ask(Ada.User("fr", ""))["nickname"]);
    }
}
