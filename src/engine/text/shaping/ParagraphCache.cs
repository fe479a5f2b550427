/*
 * Looks a paragraph up in two generations of results and shapes it on a miss, all under one lock,
 * so callers on several threads take turns.
 */
namespace Tovrin.Engine;

/// <summary>Remembers recent paragraphs, so that a scrolling list or a growing log shapes each once.</summary>
internal static class ParagraphCache
{
    private const int GenerationSize = 256;

    private static readonly Lock Gate = new();
    private static Dictionary<ParagraphSource, Paragraph> _recent = [];
    private static Dictionary<ParagraphSource, Paragraph> _older = [];

    public static Paragraph Get(ParagraphSource source)
    {
        lock (Gate)
        {
            if (_recent.TryGetValue(source, out var paragraph))
                return paragraph;

            paragraph = _older.GetValueOrDefault(source) ?? ParagraphShaper.Shape(source);
            // A hit in the older generation is entered here again, so this swap drops only
            // paragraphs not asked for since the last one.
            if (_recent.Count >= GenerationSize)
                (_older, _recent) = (_recent, []);
            return _recent[source] = paragraph;
        }
    }
}
