using System.Text;

namespace Tovrin.Frame;

/// <summary>Keeps the player record's text in the scrambled save file.</summary>
public sealed class Persistent : Component
{
    public const float TIMEOUT_SAVE = 0.2f;

    // The preference under which a copy of the record waits for the file during a save that must not be half done.
    private const string JournalKey = "PlayerDataJournal";

    /// <summary>Far more than any record holds; a larger file is damaged, and is not read into memory.</summary>
    private const int MaxBytes = 4 * 1024 * 1024;

    private static string m_buffered_data = "";

    private Routine? _delayedSave;
    private bool _isUnsaved;

    public static Persistent instance { get; private set; } = null!;

    /// <summary>Why the file's last write failed, while its text waits for the next; null once it holds the text.</summary>
    /// <remarks>Kept beyond the component, so that whoever ends the game can ask after it is gone.</remarks>
    public static string? WriteFailure { get; private set; }

    // Only keeps the file from being edited in passing. Saved games depend on it, so it can never change.
    private static ReadOnlySpan<byte> ScrambleKey => [0x9D, 0x4B, 0xE2, 0x37];

    private static string FilePath => Path.Combine(App.DataFolder, "data");

    /// <summary>The text in a save file; empty when there is no such file.</summary>
    public static string Read(string path) =>
        File.Exists(path) ? Encoding.UTF8.GetString(Scramble(PlainFile.ReadAtMost(path, MaxBytes))) : "";

    /// <summary>Puts a text into a save file, scrambled as the game writes it.</summary>
    public static void Write(string path, string text) =>
        File.WriteAllBytes(path, Scramble(Encoding.UTF8.GetBytes(text)));

    /// <summary>The record as a start would find it beside these preferences: a journal kept among them wins.</summary>
    public static string Read(string path, IReadOnlyDictionary<string, object> preferences) =>
        Journaled(preferences.GetValueOrDefault(JournalKey)) ?? Read(path);

    /// <summary>The file's text; empty when there is none to be had.</summary>
    public string load()
    {
        if (App.DataFolder.Length == 0)
            Log.error("erreur persistentDataPath vide");
        try
        {
            if (Journaled(Preferences.GetString(JournalKey)) is { } journaled)
                return FinishJournaledSave(journaled);
            Preferences.Delete(JournalKey);
            return Read(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SetAside(error.Message);
            return "";
        }
    }

    /// <summary>Writes now, or after a short wait in which a later save replaces this one.</summary>
    public void save(string a_data, bool a_immediate = false)
    {
        m_buffered_data = a_data;
        _isUnsaved = true;
        _delayedSave?.Stop();
        if (a_immediate || !IsRunning)
            _immediateSave();
        else
            _delayedSave = After(TIMEOUT_SAVE, _immediateSave);
    }

    /// <summary>
    /// Writes now, in one commit with the preferences' changes so far: a copy of the text goes into that commit, and
    /// is dropped once the file holds it too. A start that finds the copy finishes the write.
    /// </summary>
    public void saveWithPreferences(string a_data)
    {
        m_buffered_data = a_data;
        _isUnsaved = true;
        _delayedSave?.Stop();
        Preferences.SetString(JournalKey, Encode(a_data));
        // Until the preferences hold the copy, the file must not get ahead of them.
        if (Preferences.Save())
            _immediateSave();
    }

    /// <summary>Moves a file that cannot be used out of the way of the next save.</summary>
    public void SetAside(string reason) => Attempt("set aside", () => SafeFile.SetAside(FilePath, reason));

    /// <summary>Keeps a copy of a file whose record was mended, before the next save writes over it.</summary>
    public void CopyAside(string reason) => Attempt("copied aside", () => SafeFile.CopyAside(FilePath, reason));

    protected override void OnWake() => instance = this;

    // Routines stand still while the window is minimised, and die with the application.
    protected override void OnPauseChanged(bool paused) => _immediateSave();

    protected override void OnDisabled() => _immediateSave();

    // A journal is only ever a whole record. Anything else would be written over a good file, and cost it.
    private static string? Journaled(object? journal)
    {
        if (Decode(journal) is not { } text)
            return null;
        if (PlayerTree.Holds(text))
            return text;
        EngineLog.Warning("The journal of the save file holds no player record, and was dropped.");
        return null;
    }

    private static string Encode(string text) => Convert.ToBase64String(Scramble(Encoding.UTF8.GetBytes(text)));

    private static string? Decode(object? journal)
    {
        if (journal is not string { Length: > 0 } text)
            return null;
        try
        {
            return Encoding.UTF8.GetString(Scramble(Convert.FromBase64String(text)));
        }
        catch (FormatException)
        {
            EngineLog.Warning("The journal of the save file is damaged and was dropped.");
            return null;
        }
    }

    private string FinishJournaledSave(string text)
    {
        EngineLog.Info("The save file's last write was cut short, and is finished now.");
        (m_buffered_data, _isUnsaved) = (text, true);
        _immediateSave();
        return text;
    }

    private static byte[] Scramble(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= ScrambleKey[i % ScrambleKey.Length];
        return bytes;
    }

    /// <returns>Why it failed; null when it did not.</returns>
    private static string? Attempt(string deed, Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The save file could not be {deed}: {error.Message}");
            return error.Message;
        }
    }

    private void _immediateSave()
    {
        if (!_isUnsaved)
            return;
        WriteFailure = Attempt("written", () =>
        {
            SafeFile.Replace(FilePath, Scramble(Encoding.UTF8.GetBytes(m_buffered_data)));
            _isUnsaved = false;
            Preferences.Delete(JournalKey);
        });
    }
}
