using System.Text;
using System.Text.Json;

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
        var text = Preferences.GetString(ProgressKey);
        EngineLog.Info("Saved player data: " + text);
        var progress = Read<PlayerProgress>(text) is { MaxLevel: >= 0, CurrentLevel: >= 0 } read ? read : null;
        if (progress?.Repair() ?? text.Length > 0)
            SetProgressAside(text, progress);
        return progress;
    }

    public SettingsData? LoadSettings()
    {
        var text = Preferences.GetString(SettingsKey);
        EngineLog.Info("Saved settings data: " + text);
        return Read<SettingsData>(text);
    }

    private static T? Read<T>(string text) where T : class
    {
        try
        {
            return text.ToDeserialized<T>();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Moves a damaged record into a file, where the next save cannot overwrite it.</summary>
    private static void SetProgressAside(string text, PlayerProgress? repaired)
    {
        var path = SafeFile.AsidePath(Path.Combine(App.DataFolder, "progress"));
        try
        {
            SafeFile.Replace(path, Encoding.UTF8.GetBytes(text));
            if (repaired == null)
                Preferences.Delete(ProgressKey);
            else
                Preferences.SetString(ProgressKey, repaired.ToJson());
            EngineLog.Warning($"The saved progress is damaged and was kept as {Path.GetFileName(path)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The saved progress is damaged and could not be set aside: {error.Message}");
        }
    }
}
