/*
 * Checks what becomes of nicknames with invisible characters or piled accents. Two tests type
 * names into the leaderboard screen and compare the request sent, the name held locally and the
 * name on the server. The last one lets a server list such a name and compares pixels of the
 * screen around it.
 */
using SkiaSharp;

namespace Tovrin.Tests;

public class UsernameValidatorTests
{
    /// <summary>
    /// Three combining acute accents, as many as a name may keep on one letter.
    /// </summary>
    private const string Accents = "\u0301\u0301\u0301";

    [Fact]
    public void A_name_keeps_only_what_draws_in_its_row_and_one_with_nothing_to_see_changes_nothing() => Play.Fresh(
        game =>
        {
            game.Score(2);
            game.OpenLeaderboard();
            (string Typed, string Held)[] names =
            [
                ("\u202eAda\u200b\ufeff\u2028", "Ada"),
                ("\u200b\u200d", "Ada"),
                ("\ufeff \u3164", "Ada"),
                ("*!?", "Ada"),
                ("\u0915\u094d\u0937\u093f \u0e01\u0e34\u0e48", "\u0915\u094d\u0937\u093f \u0e01\u0e34\u0e48"),
                ("e" + Accents + Accents + Accents + Accents + Accents, "e" + Accents),
                ("\U0001d400\U0001d173", "\U0001d400"),
            ];
            var before = PlayerData.instance.userNickname;
            // The names are typed one after another in the same game. A name with nothing visible
            // leaves the one before it, which is why Ada is held through the second, third and
            // fourth rows.
            foreach (var (typed, held) in names)
            {
                game.World.Web.Requests.Clear();
                game.Rename(typed);
                var sent = game.World.Web.Requests.Where(request => request.Address.EndsWith("/user", StringComparison.Ordinal));
                // One request is expected when the name changed, and none when it stayed the same.
                Assert.Equal(held == before ? [] : [held], sent.Select(request => NameIn(request.Body!)));
                Assert.Equal((held, held), (PlayerData.instance.userNickname, Boards.userNickname.Text));
                Assert.Equal(held, Assert.Single(game.NicknamesOnServer()));
                before = held;
            }
        },
        setup => setup.WithLeaderboard());

    [Fact]
    public void Accents_typed_in_front_of_others_count_on_the_same_letter() => Play.Fresh(
        game =>
        {
            game.Score(2);
            game.OpenLeaderboard();
            game.Click(Boards.userNickname.Node.Parent!);
            game.Type(Accents);
            // Home puts each piece in front of the text so far, so the accents have no letter
            // until the a arrives last. Nine would then follow it, of which three are kept.
            foreach (var typed in (string[])[Accents, Accents, "a"])
            {
                game.Press(Key.Home);
                game.Type(typed);
            }
            game.World.Web.Requests.Clear();
            game.Press(Key.Enter);
            game.Run(0.2f);

            var sent = game.World.Web.Requests.Single(request => request.Address.EndsWith("/user"));
            Assert.Equal("a" + Accents, NameIn(sent.Body!));
            Assert.Equal("a" + Accents, PlayerData.instance.userNickname);
        },
        setup => setup.WithLeaderboard());

    [Fact]
    public void A_name_piled_high_with_accents_draws_only_in_its_own_place() => Play.Fresh(
        game =>
        {
            var plain = RowsAround(game, "e");
            // The letter carries fifteen accents. This name comes in the server's list and not
            // from the text field, so drawing has to cope with it.
            var piled = RowsAround(game, "e" + string.Concat(Enumerable.Repeat(Accents, 5)));
            Assert.Equal(plain, piled);
        },
        setup => setup.WithLeaderboard());

    private static UiLeaderboard Boards => UiLeaderboard.instance;

    /// <summary>
    /// Null when the body isn't a JSON object or the name isn't text.
    /// </summary>
    private static string? NameIn(string body) =>
        (Json.Deserialize(body) as Dictionary<string, object?>)?["n"] as string;

    /// <summary>The pixels of the rows above and below a name that a server lists, and of its podium picture.</summary>
    private static List<SKColor> RowsAround(HeadlessGame game, string nickname)
    {
        var (week, month) = (PlayerData.instance.getCurrentPeriod(Global.enum_leaderboard_type.weekly),
            PlayerData.instance.getCurrentPeriod(Global.enum_leaderboard_type.monthly));
        var list = Json.Serialize(new Dictionary<string, object?>
        {
            ["scores"] = new List<object?> { 9, 8, 7 },
            ["nicknames"] = new List<object?> { "Above", nickname, "Below" },
            ["countries"] = new List<object?> { "us", "us", "us" },
        });
        var answer = new WebAnswer($$"""{"w":{{week}},"m":{{month}},"l1":{{list}}}""");
        game.World.Web.Answer = (_, _) => Task.FromResult(answer);
        game.OpenLeaderboard();
        game.SaveScreen("leaderboard-accents");

        using var image = game.Screenshot();
        using var bitmap = SKBitmap.FromImage(image);
        var rows = game.ListedRows();
        // The second place on the podium belongs to the name under test, which is second in the
        // list.
        var avatar = Boards.topFlags[1].Node.Parent!;
        Rect[] around = [rows[0].Node.WorldRect, rows[2].Node.WorldRect, avatar.WorldRect];
        // PixelsOf reads lazily, so the list has to be filled before the bitmap is disposed.
        var pixels = around.SelectMany(rect => PixelsOf(game, bitmap, rect)).ToList();
        // The board is closed again so that the next call opens it afresh with its own answer.
        game.Back();
        game.Run(1);
        return pixels;
    }

    private static IEnumerable<SKColor> PixelsOf(HeadlessGame game, SKBitmap bitmap, Rect rect)
    {
        // The corners may swap sides on the way to window coordinates, hence the Min and Max
        // below.
        var (one, other) = (game.Stage.Viewport.ToWindow(rect.Min), game.Stage.Viewport.ToWindow(rect.Max));
        // Rounding goes inwards, so pixels that lie partly outside are left out: an edge from 10.3
        // to 20.7 gives columns 11 to 19.
        var (left, right) = ((int)Math.Ceiling(Math.Min(one.X, other.X)), (int)Math.Floor(Math.Max(one.X, other.X)));
        var (top, bottom) = ((int)Math.Ceiling(Math.Min(one.Y, other.Y)), (int)Math.Floor(Math.Max(one.Y, other.Y)));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
                yield return bitmap.GetPixel(x, y);
        }
    }
}
