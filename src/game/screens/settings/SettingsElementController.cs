namespace Tovrin.Screens;

/// <summary>The pages of the settings window.</summary>
public enum SettingID
{
    None = 0,
    Settings = 1,
    AppSettings = 2,
    AboutGame = 3,
    Language = 4,
    AccountLogin = 5,
    AccountLogged = 6,
    Statistics = 7,
    Themes = 8,
}

/// <summary>Shows one settings page at a time, with its heading and its way back.</summary>
public sealed class SettingsElementController : Component
{
    /// <summary>What each page shows. A button of the window's head may belong to several.</summary>
    public required Dictionary<SettingID, Node[]> settingsElements { get; init; }

    public required Dictionary<SettingID, Node> titlesDictionary { get; init; }

    public required DoneButton doneButton { get; init; }

    /// <summary>Leads from the themes back to the main page, for a player who came that way.</summary>
    public required Node customizationBackButton { get; init; }

    /// <summary>The back button of the other pages.</summary>
    public required SettingElementButton settingElementButton { get; init; }

    public SettingID currentSettingId { get; private set; }

    public void Initialize(bool isCustomization)
    {
        ShowSettingView(isCustomization ? SettingID.Themes : SettingID.Settings);
        if (!isCustomization)
            return;
        customizationBackButton.IsActive = false;
        doneButton.Node.IsActive = true;
    }

    public void ShowSettings(SettingID id)
    {
        currentSettingId = id;
        settingElementButton.show = PageAbove(id);
        Switch(id, on: true);
        ShowHeading(id);
    }

    public void ShowSettingView(SettingID id)
    {
        HideSettings(currentSettingId);
        ShowSettings(id);
    }

    public void HideSettings(SettingID id) => Switch(id, on: false);

    public void HideAll()
    {
        foreach (var id in settingsElements.Keys)
            HideSettings(id);
        ShowHeading(SettingID.None);
    }

    public void HideFromGesture()
    {
        if (currentSettingId is >= SettingID.AppSettings and <= SettingID.Statistics)
            settingElementButton.GestureClick();
        else
            doneButton.GestureClick();
    }

    private static SettingID PageAbove(SettingID id) =>
        id is SettingID.AccountLogin or SettingID.AccountLogged ? SettingID.AppSettings : SettingID.Settings;

    private void Switch(SettingID id, bool on)
    {
        foreach (var element in settingsElements.GetValueOrDefault(id, []))
            element.IsActive = on;
    }

    private void ShowHeading(SettingID id)
    {
        foreach (var (page, heading) in titlesDictionary)
            heading.IsActive = page == id;
    }
}
