namespace Tovrin.Harness;

/// <summary>Ways through the settings window.</summary>
public static class SettingsDriving
{
    /// <summary>Opens the settings on their main page, or on the themes as the palette button does.</summary>
    public static SettingsWindow OpenSettings(this HeadlessGame game, bool onThemes = false)
    {
        var window = game.Find<SettingsWindow>();
        window.IsCustomization = onThemes;
        Primary.instance.uiFactory.Show(WindowId.Settings);
        game.RunUntil(() => window.Node.AnchoredPosition.Y == 0);
        return window;
    }

    /// <summary>Clicks the button that leads from the open page to another.</summary>
    public static void TurnTo(this HeadlessGame game, SettingID page)
    {
        game.Click<SettingElementButton>(button => button.show == page);
        game.Run(0.4f);
    }

    /// <summary>Clicks a tab of the open themes page.</summary>
    public static void ShowThemes(this HeadlessGame game, StructThUnlock.enum_type kind) =>
        game.Click<SwitchButton>(tab => ThemesController.types[tab.index] == kind);

    /// <summary>Opens the settings, chooses a language and closes them again.</summary>
    public static void ChooseLanguage(this HeadlessGame game, LanguageId language)
    {
        var window = game.OpenSettings();
        game.TurnTo(SettingID.Language);
        game.Click<LocalizationButton>(button => button.languageId == language);
        game.Click(window.doneButton);
        game.RunUntil(() => !window.Node.IsLive);
    }
}
