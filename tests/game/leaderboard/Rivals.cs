using System.Text.Json.Nodes;
using Tovrin.Boards.Tests;

namespace Tovrin.Tests;

/// <summary>Other players, who reach the game's boards with the requests that their own games would send.</summary>
internal static class Rivals
{
    private const int MostPerGame = 3;

    public static void AddRival(this HeadlessGame game, string nickname, string country, int score)
    {
        var device = new SimulatedDevice(Guid.NewGuid().ToString("N"));
        Send(device.User(country, nickname));
        for (var left = score; left > 0; left -= MostPerGame)
            Send(device.Score(Math.Min(left, MostPerGame)));

        void Send(Post post) => Assert.DoesNotContain("error", game.Boards.Service.Answer(post.Path, post.Body));
    }

    /// <summary>The week's list as any other player would be sent it.</summary>
    public static string[] NicknamesOnServer(this HeadlessGame game)
    {
        var post = new SimulatedDevice(Guid.NewGuid().ToString("N")).Leaderboard(board: 1);
        var answer = JsonNode.Parse(game.Boards.Service.Answer(post.Path, post.Body))!;
        return [.. answer["l1"]!["nicknames"]!.AsArray().GetValues<string>()];
    }

    /// <summary>Posts the player's score as a won game does.</summary>
    public static void Score(this HeadlessGame game, int score)
    {
        ManagerLeaderboard.instance.addScore(score);
        game.Step(2);
    }
}
