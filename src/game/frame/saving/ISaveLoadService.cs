namespace Tovrin.Frame;

/// <summary>Writes and reads the progress and settings records.</summary>
public interface ISaveLoadService : IService
{
    /// <summary>Lets every progress writer update the record, then stores it.</summary>
    void SaveProgress();

    /// <summary>Stores the record as it is, for the time before any window exists.</summary>
    void SaveProgressFirstTime();

    /// <summary>Lets every settings writer update the record, then stores it.</summary>
    void SaveSettings();

    PlayerProgress? LoadProgress();

    SettingsData? LoadSettings();
}

/// <summary>Takes its state from the progress once that is loaded.</summary>
public interface ISavedProgressReader
{
    void LoadProgress(IPersistentProgressService progressService);
}

/// <summary>Puts its state into the progress before every save.</summary>
public interface ISavedProgressWriter
{
    void UpdateProgress();
}

/// <summary>Marks a component that depends on the settings.</summary>
public interface ISettingsReader;

/// <summary>Hears of the settings, and may change them, before every save.</summary>
public interface ISettingsWriter : ISettingsReader
{
    void UpdateSettings(SettingsData settings);
}
