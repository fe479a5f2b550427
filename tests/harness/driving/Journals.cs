using System.Text.Json.Nodes;
using Tovrin.Desktop;

namespace Tovrin.Harness;

/// <summary>Reads what the local outside services have received, in all runs on the game's data folder.</summary>
public static class Journals
{
    /// <summary>The entries of "analytics", "attribution" or "crashes".</summary>
    public static List<JsonNode> Journal(this HeadlessGame game, string service)
    {
        var path = Path.Combine(game.World.DataFolder, LocalServices.FolderName, service + ".jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>The names of a service's events, oldest first.</summary>
    public static List<string> EventNames(this HeadlessGame game, string service = "analytics") =>
        [.. game.Journal(service).Select(entry => (string)entry["name"]!)];

    /// <summary>The latest analytics event of a name, with its "parameters" and its "user" properties.</summary>
    public static JsonNode LastEvent(this HeadlessGame game, string name) =>
        game.Journal("analytics").Last(entry => (string?)entry["name"] == name);
}
