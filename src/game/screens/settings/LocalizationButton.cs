namespace Tovrin.Screens;

/// <summary>Switches the game to one language, and carries a check mark while that is the chosen one.</summary>
public sealed class LocalizationButton : ButtonBase, ISettingsWriter
{
    private IPersistentProgressService progressService = null!;
    private ISaveLoadService saveLoadService = null!;

    /// <summary>Raised after a choice, for the texts that their owners put together.</summary>
    public static event Action? OnLocalize;

    public required LanguageId languageId { get; init; }

    public required Node checkMark { get; init; }

    public void Initialize(IPersistentProgressService progressService, ISaveLoadService saveLoadService)
    {
        (this.progressService, this.saveLoadService) = (progressService, saveLoadService);
        LoadSettings(progressService.Settings);
    }

    public void LoadSettings(SettingsData settings) => ActivateImage(settings.LanguageId == languageId);

    public void UpdateSettings(SettingsData settings) => LoadSettings(settings);

    public void ActivateImage(bool on) => checkMark.IsActive = on;

    public override void Click()
    {
        foreach (var aligner in Director.FindAll<TextAligner>())
            aligner.ChangeAlign(languageId == LanguageId.Hebrew);

        progressService.Settings.LanguageId = languageId;
        saveLoadService.SaveSettings();

        Localization.Language = languageId.ToString();
        Localization.Relocalize();
        OnLocalize?.Invoke();
    }
}
