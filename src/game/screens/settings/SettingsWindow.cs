/*
 * Hands the services to the parts of the settings pop-up and brings them up to date around each
 * showing. Construct comes first, because Show reads records through the services given there.
 * Show picks the starting page and refreshes the controls before the window itself appears, and
 * Hide puts the pages and the starting choice back. Which page is visible is left to the
 * elementController.
 */
namespace Tovrin.Screens;

/// <summary>The pop-up that holds every settings page. The banner ad is away for as long as it is open.</summary>
public sealed class SettingsWindow : PopupWindow
{
    private IPersistentProgressService progressService = null!;
    private ISaveLoadService saveLoadService = null!;
    private IAdsService adsService = null!;
    private IUIFactory uiFactory = null!;

    /// <summary>Set before showing the window to open it on the themes page. It holds until the window hides.</summary>
    public bool IsCustomization { get; set; }

    public required SettingsElementController elementController { get; init; }

    public required DoneButton doneButton { get; init; }

    public required SettingsToggle[] toggles { get; init; }

    public required LocalizationButton[] localizationButtons { get; init; }

    public required HowToPlaySettingsButton howToPlaySettingsButton { get; init; }

    public required ThemesController themesController { get; init; }

    public required StatisticsController statisticsController { get; init; }

    public required OpenPrivacyPolicyButton[] openPrivacyPolicyButton { get; init; }

    public required SettingElementButton accountButton { get; init; }

    public required AccountNameText[] accountNames { get; init; }

    public IAnalyticsPlatformService? analyticsPlatformService { get; private set; }

    public void Construct(
        IAnalyticsPlatformService analyticsPlatformService,
        IPersistentProgressService progressService,
        ISaveLoadService saveLoadService,
        IUIFactory uiFactory,
        IAdsService adsService,
        IAnalyticService analyticService,
        ISoundService soundService,
        WindowType windowType)
    {
        this.analyticsPlatformService = analyticsPlatformService;
        (this.progressService, this.saveLoadService) = (progressService, saveLoadService);
        (this.uiFactory, this.adsService) = (uiFactory, adsService);
        WindowType = windowType;

        doneButton.Construct(uiFactory);
        howToPlaySettingsButton.Construct(uiFactory, progressService);
        foreach (var toggle in toggles)
            toggle.Construct(progressService, saveLoadService);
        themesController.Construct(
            progressService, saveLoadService, uiFactory, analyticService, soundService, adsService);
        statisticsController.Construct(progressService);
        foreach (var button in openPrivacyPolicyButton)
            button.Construct(uiFactory);
        // The button asks the record at each press whether the player is logged in, and so which
        // account page to open.
        accountButton.Initialize(progressService);
        foreach (var name in accountNames)
            name.Construct(progressService);
    }

    public override void Show()
    {
        // Starts on the themes page when IsCustomization is set, and on the main settings page
        // otherwise.
        elementController.Initialize(IsCustomization);
        foreach (var toggle in toggles)
            toggle.Initialize();
        // Takes the services here and not in Construct, and sets each check mark from the stored
        // language.
        foreach (var button in localizationButtons)
            button.Initialize(progressService, saveLoadService);
        statisticsController.Initialize();
        foreach (var name in accountNames)
            name.Initialize();
        // Worked out anew at each showing, since it depends on the current window: over a game the
        // button is hidden.
        howToPlaySettingsButton.Node.IsActive = howToPlaySettingsButton.IsAvailable;

        base.Show();
        adsService.HideBanner();
    }

    public override void Hide()
    {
        base.Hide();
        elementController.HideAll();
        // Without this, the next opening from elsewhere would start on the themes page too.
        IsCustomization = false;
        // The banner comes back only over a game; after closing over another window it stays
        // hidden.
        if (uiFactory.CurrentWindow == WindowId.Game)
            adsService.ShowBanner();
    }

    /// <summary>
    /// Goes back a page or closes, depending on the page: ids 2 to 7 press the back button, while
    /// the main page (1) and the themes (8) press the done button.
    /// </summary>
    public override void HideFromGesture() => elementController.HideFromGesture();
}
