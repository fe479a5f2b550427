/*
 * Mirrors the engine's log in a label. From waking until destruction, each entry passes through
 * Forward to HandleLog, which brings it to the main thread. There Append queues the line, drops
 * the oldest ones and redraws, so it needs no lock around the queue and its character count.
 */
namespace ServicesPackage;

/// <summary>Shows the latest lines of the engine's log on the screen.</summary>
public sealed class ConsoleLogger : Component
{
    /// <summary>The text is laid out whole after each line, so the oldest lines make way beyond this.</summary>
    private const int MostCharacters = 12_000;

    private const int LongestEntry = 2_000;

    /// <summary>
    /// Taken while the object is being built, so that must happen on the main thread.
    /// </summary>
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;
    private readonly Queue<string> logCache = [];
    private int _characters;

    public required Label logText { get; init; }

    public ScrollView? scrollRect { get; init; }

    public Button? clearButton { get; init; }

    /// <summary>Any thread may call this.</summary>
    public void HandleLog(string text, string stack, LogLevel type)
    {
        if (Environment.CurrentManagedThreadId == _mainThreadId)
            Append(text, type);
        else
            Background.OnMainThread(() => Append(text, type));
    }

    public void ClearLogs()
    {
        // The count has to return to zero with the queue, or Append would later try to dequeue
        // from an empty one.
        logCache.Clear();
        (_characters, logText.Text) = (0, "");
    }

    public IEnumerable<Wait> ScrollToBottom()
    {
        // The new text's height is known only after layout, so the scroll position is set last.
        yield return Wait.EndOfFrame;
        Layout.Settle();
        scrollRect?.NormalizedPosition = 0;
    }

    protected override void OnWake()
    {
        ClearLogs();
        EngineLog.Written += Forward;
        clearButton?.Clicked += ClearLogs;
    }

    protected override void OnEnabled() => Show();

    protected override void OnDestroyed() => EngineLog.Written -= Forward;

    private static string PrefixOf(LogLevel type) => type switch
    {
        LogLevel.Error or LogLevel.Exception => "<color=#FF6347>[Error]</color> ",
        LogLevel.Warning => "<color=#FFD700>[Warning]</color> ",
        _ => "<color=#FFFFFF>[Log]</color> ",
    };

    private void Forward(LogEntry entry) => HandleLog(entry.Text, entry.Stack, entry.Level);

    private void Append(string text, LogLevel type)
    {
        var line = PrefixOf(type) + (text.Length > LongestEntry ? text[..LongestEntry] + "…" : text) + "\n";
        logCache.Enqueue(line);
        _characters += line.Length;
        // A line has at most 2,035 characters with its markup, so the newest always stays. At
        // 11,900, a line of 300 makes 12,200, and dropping an oldest line of 250 leaves 11,950.
        while (_characters > MostCharacters)
            _characters -= logCache.Dequeue().Length;
        // Otherwise the line just waits in the queue until OnEnabled shows it.
        if (IsRunning)
            Show();
    }

    private void Show()
    {
        logText.Text = string.Concat(logCache);
        StartRoutine(ScrollToBottom());
    }
}
