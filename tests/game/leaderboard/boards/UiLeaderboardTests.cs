/*
 * Drives the leaderboard screen as a player would, by taps, keys and the wheel, and reads its
 * labels back. Rivals reach the embedded boards directly, past the game's web, so
 * World.Web.Requests holds just what this game sent. Tests about slow, lost or broken answers
 * replace World.Web.Answer, and some pass the request on to the real boards when its time has
 * come. Listed and Read turn rows into short strings for comparison.
 */
using System.Globalization;

namespace Tovrin.Tests;

public class UiLeaderboardTests
{
    private static UiLeaderboard Boards => UiLeaderboard.instance;

    [Fact]
    public void Each_tab_shows_its_podium_its_list_and_the_players_row() => Playing(game =>
    {
        string[] names = ["Ingrid", "<b>Rui</b>", "WWWWWWWWWWWWWWWW", "さくら", "Noa", "Tom", "Léa", "Omar", "Kim"];
        string[] countries = ["no", "br", "", "jp", "il", "us", "fr", "eg", "us"];
        // The whole-number division leaves gaps: the scores are 14, 13, 12, 11, then 8, 7, 6, 5,
        // then 2.
        for (var i = 0; i < names.Length; i++)
            game.AddRival(names[i], countries[i], score: 14 - i - i / 4 * 2);
        // The two posts add up to 6, which ties with Léa. She scored first, so the player comes
        // eighth, behind seven others.
        game.Score(3);
        game.Score(3);

        game.OpenLeaderboard();
        game.SaveScreen("leaderboard");
        Assert.Equal(names[..3], Boards.topNicknames.Select(label => label.Text));
        // Plain labels show the tags in a name such as <b>Rui</b> as typed, instead of obeying
        // them.
        Assert.All(Boards.topNicknames.Append(game.ListedRows()[1].nickname), label => Assert.True(label.Plain));
        // The third player has no country, so that place shows no flag.
        Assert.Equal([true, true, false], Boards.topFlags.Select(flag => flag.image.Node.IsActive));
        Assert.Equal(["1 Ingrid 14", "2 <b>Rui</b> 13"], Listed(game)[..2]);
        Assert.Equal("8 Player 1 6", Read(Boards.linePlayer));
        game.Wheel(Boards.scrollview, -10);
        game.Run(1);
        // After scrolling, exactly one row is highlighted, and it reads the same as the player's
        // own line.
        Assert.Equal("8 Player 1 6", Read(Assert.Single(game.ListedRows(), row => row.highlight!.IsActive)));

        game.ChooseTab(Boards.tabs[BoardTab.Country]);
        // Just the three players from the US are ranked here, so the player moves from eighth to
        // second place.
        Assert.Equal(["1 Tom 7", "2 Player 1 6", "3 Kim 2"], Listed(game));
        Assert.Equal("2 Player 1 6", Read(Boards.linePlayer));
        game.Stage.Viewport.Resize(1600, 900);
        game.Step(2);
        game.SaveScreen("leaderboard-wide");
    });

    [Fact]
    public void The_embedded_boards_start_empty_and_need_no_network() => Playing(game =>
    {
        game.World.Device.IsOnline = false;
        game.OpenLeaderboard();
        game.SaveScreen("leaderboard-empty");
        Assert.Equal((true, false), (Boards.empty.IsActive, Boards.offline.IsActive));
        Assert.DoesNotContain(Boards.topPlaces, place => place.IsActive);
        Assert.False(Boards.linePlayer.rank.Node.IsActive);

        // One who has not scored stands just below the last who has.
        game.AddRival("Tom", "us", 1);
        // Choosing another tab asks the boards again, which brings in the rival who was added
        // after the first look.
        game.ChooseTab(Boards.tabs[BoardTab.Month]);
        Assert.False(Boards.empty.IsActive);
        Assert.Equal("2 Player 1 0", Read(Boards.linePlayer));
    });

    [Fact]
    public void A_server_elsewhere_is_not_asked_without_a_network() => Play.Fresh(
        game =>
        {
            game.World.Device.IsOnline = false;
            // The requests of the start are forgotten, so the check below covers just the opening
            // and the change of tab.
            game.World.Web.Requests.Clear();
            game.OpenLeaderboard();
            game.ChooseTab(Boards.tabs[BoardTab.Month]);

            Assert.True(Boards.offline.IsActive);
            Assert.Empty(game.World.Web.Requests);
        },
        setup => setup.WithLeaderboard().Options = setup.Options with { LeaderboardIsEmbedded = false });

    [Fact]
    public void The_nickname_is_filtered_and_sent_only_when_it_changed() => Playing(game =>
    {
        game.Score(2);
        game.OpenLeaderboard();
        game.Rename("A\"n'n\\a 1234567890123");
        // The filter drops both kinds of quotes and the backslash, then cuts the rest to 16
        // characters: four letters, a space and eleven digits.
        Assert.Equal(["1 Anna 12345678901 2"], Listed(game));
        Assert.Equal("Anna 12345678901", Boards.topNicknames[0].Text);

        game.World.Web.Requests.Clear();
        // Neither an unchanged name nor one given up with Escape may cause a request.
        game.Rename("Anna 12345678901");
        game.Rename("Someone else", end: Key.Escape);
        Assert.Empty(game.World.Web.Requests);
        Assert.True(Boards.interactable);

        // The server keeps the name it holds in the place of an empty one, and says so.
        game.Click(Boards.userNickname.Node.Parent!);
        game.SaveScreen("leaderboard-nickname");
        // One Backspace must empty the field, so opening it has to select the whole name. Had just
        // the last digit gone, the name below would be shorter.
        game.Press(Key.Backspace);
        // A tap elsewhere ends the typing and, unlike Escape, submits what is in the field.
        game.Tap(Boards.topNicknames[0]);
        game.Run(0.2f);
        Assert.Single(game.World.Web.Requests);
        Assert.Equal(("Anna 12345678901", false), (Boards.userNickname.Text, Boards.inputGo.IsActive));
    });

    [Fact]
    public void Choosing_a_country_moves_the_player_to_its_board() => Playing(game =>
    {
        game.AddRival("Tom", "us", 5);
        game.AddRival("Jordi", "ad", 1);
        game.Score(2);
        game.OpenLeaderboard();
        game.ChooseTab(Boards.tabs[BoardTab.Country]);

        // The second round picks the country that is already set, which must close the chooser
        // without another request.
        for (var time = 0; time < 2; time++)
        {
            var chooser = game.OpenCountries();
            game.SaveScreen("leaderboard-countries");
            game.Click<LineCountry>(row => row.label.Text == "Andorra");
            game.RunUntil(() => !chooser.isShown);
        }

        Assert.Equal(["1 Player 1 2", "2 Jordi 1"], Listed(game));
        Assert.Same(FlagArt.Atlas.Find("ad"), Boards.userCountry.image.Picture);
        // Jordi's posts also name this country but do not pass through the game's web, so they
        // don't count here.
        Assert.Single(game.World.Web.Requests, request => request.Body?.Contains("\"c\":\"ad\"") == true);
        // Except also removes duplicates, so two codes with the same name would lower the count,
        // as would a code without a name.
        Assert.Equal(249, UiUpdateCountry.COUNTRY_CODES.Select(UiUpdateCountry.NameOf).Except([""]).Count());
    });

    [Fact]
    public void Escape_closes_one_screen_at_a_time() => Playing(game =>
    {
        game.OpenLeaderboard();
        foreach (var open in new Func<UiBase>[] { game.OpenCountries, game.OpenMedals })
        {
            var screen = open();
            game.Back();
            // The second Back follows at once, and a second later the board underneath must still
            // be open.
            game.Back();
            game.Run(1);
            Assert.Equal((false, true), (screen.isShown, Boards.isShown));
        }

        game.Back();
        game.Run(1);
        Assert.Same(UiHome.instance, Primary.instance.uiOnForeground);
    });

    [Fact]
    public void Coming_back_from_the_medals_shows_the_whole_board_again() => Playing(game =>
    {
        game.Score(2);
        game.OpenLeaderboard();
        game.OpenMedals();
        // The rival scores while the medals cover the board, so coming back has to fetch the list
        // again, not just uncover it.
        game.AddRival("Tom", "us", 5);
        game.Back();
        game.Run(1);
        game.SaveScreen("leaderboard-after-medals");
        Assert.Equal(["1 Tom 5", "2 Player 1 2"], Listed(game));
        Assert.Equal(["Tom", "Player 1"], Boards.topNicknames[..2].Select(label => label.Text));
    });

    [Fact]
    public void A_nickname_changed_while_the_server_is_away_reaches_it_later()
    {
        using var folder = new TemporaryFolder();
        Play.In(folder, game =>
        {
            game.Score(1);
            // With the server away the new name is shown all the same and kept as a request still
            // to be answered.
            game.Boards.IsRunning = false;
            game.OpenLeaderboard();
            game.Rename("Anna");
            game.SaveScreen("leaderboard-offline");
            Assert.Equal((true, "Anna"), (Boards.offline.IsActive, Boards.userNickname.Text));

            game.Boards.IsRunning = true;
            game.Back();
            game.Run(1);
            // Opening the board again is what sends the waiting name.
            game.OpenLeaderboard();
            Assert.False(Boards.offline.IsActive);
            Assert.Equal(["Anna"], game.NicknamesOnServer());

            // This one is overtaken by a list, and is still unanswered when the game quits.
            var never = new TaskCompletionSource<WebAnswer>().Task;
            // Just the rename is left hanging. The list is still answered by the real boards.
            game.World.Web.Answer = (address, body) =>
                address.EndsWith("/user", StringComparison.Ordinal) ? never : game.Boards.Answer(address, body);
            game.Rename("Berta");
            game.ChooseTab(Boards.tabs[BoardTab.Month]);
            // The server has not received the new name, yet the player's own row already shows it.
            Assert.Equal(["1 Berta 1"], Listed(game));
        }, setup => setup.WithLeaderboard());

        // Starting again in the same folder is enough to deliver the name that was left over.
        Play.In(folder, game => Assert.Equal(["Berta"], game.NicknamesOnServer()), setup => setup.WithLeaderboard());
    }

    [Fact]
    public void A_rename_that_is_overtaken_by_the_next_does_not_bring_the_old_name_back() => Playing(game =>
    {
        game.Score(1);
        game.OpenLeaderboard();
        var slowLine = new TaskCompletionSource();
        // Anna's request waits on the slow line while Berta's goes straight through, so the older
        // name reaches the server last and overwrites the newer one there.
        game.World.Web.Answer = async (address, body) =>
        {
            if (body!.Contains("Anna"))
                await slowLine.Task;
            return await game.Boards.Answer(address, body);
        };
        game.Rename("Anna");
        game.Rename("Berta");
        slowLine.SetResult();
        game.Run(0.2f);
        Assert.Equal(["Anna"], game.NicknamesOnServer());
        // The answer for Anna must not touch the local name, which is the later choice.
        Assert.Equal("Berta", Boards.userNickname.Text);

        game.Back();
        game.Run(1);
        // Opening the board once more sends the local name again and puts the server right.
        game.OpenLeaderboard();
        Assert.Equal(["Berta"], game.NicknamesOnServer());
    });

    [Fact]
    public void A_late_answer_never_shows_its_list_under_another_tab() => Playing(game =>
    {
        game.AddRival("Rui", "br", 2);
        game.AddRival("Tom", "us", 1);
        // A stack releases the newest request first, so the chosen tab gets its answer before the
        // one for the tab that was left.
        var held = new Stack<Action>();
        game.World.Web.Answer = async (address, body) =>
        {
            var release = new TaskCompletionSource();
            held.Push(release.SetResult);
            await release.Task;
            return await game.Boards.Answer(address, body);
        };
        game.OpenLeaderboard();
        game.ChooseTab(Boards.tabs[BoardTab.Country]);
        // While the answer is out, the board shows that it is waiting and doesn't claim to be
        // empty.
        Assert.Equal((true, false), (Boards.waiting.IsActive, Boards.empty.IsActive));

        // Requests that are made during the loop are pushed as well and so get released too.
        while (held.TryPop(out var answer))
        {
            answer();
            game.Step(3);
        }
        Assert.Equal(["1 Tom 1"], Listed(game));
        Assert.Equal("Tom", Boards.topNicknames[0].Text);
    });

    [Fact]
    public void A_malformed_answer_counts_as_an_error() => Playing(game =>
    {
        // In order: lists of unequal length, a score given as text, a missing name, a list of the
        // wrong shape, a fractional rank, a negative rank, and a negative score in a list.
        string[] faults =
        [
            """ "l1":{"scores":[2,1],"nicknames":["a"],"countries":["us","us"]} """,
            """ "l1":{"scores":["2"],"nicknames":["a"],"countries":["us"]} """,
            """ "l1":{"scores":[2,1],"nicknames":["a",null],"countries":["us","us"]} """,
            """ "l1":[1] """,
            """ "p2":{"rank":1.5} """,
            """ "p2":{"rank":-3,"score":-2147483648} """,
            """ "l1":{"scores":[-5],"nicknames":["a"],"countries":["us"]} """,
        ];
        var week = PlayerData.instance.getCurrentPeriod(Global.enum_leaderboard_type.weekly);
        var month = PlayerData.instance.getCurrentPeriod(Global.enum_leaderboard_type.monthly);
        foreach (var fault in faults)
        {
            // The periods and p1 are sound, so the fault alone has to turn the answer into an
            // error.
            var answer = new WebAnswer($$"""{"w":{{week}},"m":{{month}},"p1":{"rank":1,"score":1},{{fault}}}""");
            game.World.Web.Answer = (_, _) => Task.FromResult(answer);
            game.OpenLeaderboard();
            Assert.True(Boards.offline.IsActive, fault);
            Assert.Equal(week, PlayerData.instance.getCurrentPeriod(Global.enum_leaderboard_type.weekly));
            game.Back();
            game.Run(1);
        }
    });

    // The periods are the server's, so its boards are shown whatever this machine's clock says. That clock only keeps
    // a period that it does not believe in from being filed as the player's own.
    [Theory]
    [InlineData("2026-03-18T12:00:00Z", "2026-06-01T12:00:00Z")]
    [InlineData("2026-03-18T12:00:00Z", "2030-01-15T12:00:00Z")]
    [InlineData("2026-06-01T10:00:00Z", "2026-05-31T10:00:00Z")]
    public void A_clock_that_is_off_still_shows_the_servers_boards(string server, string device) => Play.Fresh(
        game =>
        {
            game.AddRival("Tom", "us", 2);
            game.OpenLeaderboard();
            Assert.False(Boards.offline.IsActive);
            Assert.Equal(["1 Tom 2"], Listed(game));
            Assert.Equal(("2", "Player 1", true), (Boards.linePlayer.rank.Text, Boards.linePlayer.nickname.Text,
                Boards.linePlayer.rank.Node.IsActive));

            game.ChooseTab(Boards.tabs[BoardTab.Country]);
            Assert.Equal((false, "1 Tom 2"), (Boards.offline.IsActive, Listed(game)[0]));
            game.ChooseTab(Boards.tabs[BoardTab.Month]);
            Assert.Equal((false, "1 Tom 2"), (Boards.offline.IsActive, Listed(game)[0]));
            // The device's clock is months, years or a day away from the server's, so it accepts
            // none of the periods, and the player's data must stay without one for each tab.
            Global.enum_leaderboard_type[] types = [.. BoardTabs().Select(BoardTab.TypeOf)];
            Assert.All(types, type => Assert.Equal(PlayerData.NoPeriod, PlayerData.instance.getCurrentPeriod(type)));
        },
        setup =>
        {
            // The boards and the device get separate clocks. In the last case they lie on either
            // side of the turnover into June.
            setup.WithLeaderboard().Boards.Time = new ManualTime(At(server));
            setup.World.Time.UtcNow = At(device);
            // The player shares Tom's country, so the country tab lists him too.
            setup.World.Device.Region = "US";
        });

    private static IEnumerable<int> BoardTabs() => Enumerable.Range(0, BoardTab.Count);

    /// <summary>
    /// The Z at the end of each time makes its offset zero, and the invariant culture keeps the
    /// machine's settings out of the parsing.
    /// </summary>
    private static DateTimeOffset At(string time) =>
        DateTimeOffset.Parse(time, CultureInfo.InvariantCulture);

    private static void Playing(Action<HeadlessGame> script) => Play.Fresh(script, setup => setup.WithLeaderboard());

    private static string[] Listed(HeadlessGame game) => [.. game.ListedRows().Select(Read)];

    /// <summary>
    /// Rank, name and score as drawn. "2 Player 1 6" is rank 2, the name "Player 1" and a score of
    /// 6.
    /// </summary>
    private static string Read(LineLeaderboard row) => $"{row.rank.Text} {row.nickname.Text} {row.score.Text}";
}
