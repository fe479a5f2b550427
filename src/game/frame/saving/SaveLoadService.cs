using System.Text;

namespace Tovrin.Frame;

/// <inheritdoc cref="ISaveLoadService"/>
public sealed class SaveLoadService(IPersistentProgressService progressService) : ISaveLoadService
{
    private const string ProgressKey = "Progress";
    private const string SettingsKey = "Settings";

    // Registered after this service, so it is looked up on first use.
    private IUIFactory UiFactory => field ??= AllServices.Container.Single<IUIFactory>();

    public void SaveProgress()
    {
        foreach (var writer in UiFactory.ProgressWriters)
            writer.UpdateProgress();
        SaveProgressFirstTime();
    }

    public void SaveProgressFirstTime() => Preferences.SetString(ProgressKey, progressService.Progress.ToJson());

    public void SaveSettings()
    {
        foreach (var writer in UiFactory.SettingsWriters)
            writer.UpdateSettings(progressService.Settings);
        Preferences.SetString(SettingsKey, progressService.Settings.ToJson());
    }

    public PlayerProgress? LoadProgress()
    {
        var text = StoredText(ProgressKey);
        EngineLog.Info("Saved player data: " + text);
        return Load(ProgressKey, text, StoredRecords.ReadProgress);
    }

    public SettingsData? LoadSettings()
    {
        var text = StoredText(SettingsKey);
        EngineLog.Info("Saved settings data: " + text);
        return Load(SettingsKey, text, StoredRecords.ReadSettings);
    }

    /// <summary>The text of a record. A number in its place is no record either, and is kept as its digits.</summary>
    private static string StoredText(string key) =>
        Preferences.GetInt(key) is var number && Preferences.GetInt(key, fallback: 1) == number
            ? Numbers.Text(number)
            : Preferences.GetString(key);

    /// <summary>
    /// Reads what can be read of a record. Anything mended, or a text that holds no record, is first kept in a
    /// file, where the next save cannot overwrite it.
    /// </summary>
    private static T? Load<T>(string key, string text, Func<StoredRecord, T> read) where T : class
    {
        if (text.Length == 0)
            return null;
        var stored = StoredRecord.Of(text);
        var record = stored == null ? null : read(stored);
        if (stored is not { IsSound: true })
            SetAside(key, text, record?.ToJson());
        return record;
    }

    private static void SetAside(string key, string text, string? mended)
    {
        var path = Common.SetAside.FreePath(Path.Combine(App.DataFolder, key.ToLowerInvariant()));
        try
        {
            SafeFile.Replace(path, Encoding.UTF8.GetBytes(text));
            if (mended == null)
                Preferences.Delete(key);
            else
                Preferences.SetString(key, mended);
            EngineLog.Warning($"The saved record {key} is damaged and was kept as {Path.GetFileName(path)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The saved record {key} is damaged and could not be set aside: {error.Message}");
        }
    }
}
