namespace Tovrin.Leaderboard;

/// <summary>Writes a request's body: a JSON object of strings, with nothing escaped that need not be.</summary>
internal static class RequestBody
{
    public static string Write(Dictionary<string, string> members) =>
        $"{{{string.Join(',', members.Select(member => $"{Quote(member.Key)}:{Quote(member.Value)}"))}}}";

    private static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char character) => character switch
    {
        '"' or '\\' => $"\\{character}",
        < ' ' => $"\\u{(int)character:x4}",
        _ => character.ToString(),
    };
}
