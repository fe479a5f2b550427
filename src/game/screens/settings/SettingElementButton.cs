namespace Tovrin.Screens;

/// <summary>Turns to another page of the settings window.</summary>
public sealed class SettingElementButton : ButtonBase
{
    private IPersistentProgressService progressService = null!;

    /// <summary>Unless one is given, the controller of the window that the button lies in.</summary>
    public SettingsElementController elementController
    {
        get => field ??= Node.FindAbove<SettingsElementController>()!;
        init;
    }

    public SettingID show { get; set; }

    /// <summary>Leads to whichever account page suits the player, in place of <see cref="show"/>.</summary>
    public bool isAccountButton { get; init; }

    private SettingID AccountPage =>
        progressService.Settings.AccountData.IsLogged ? SettingID.AccountLogged : SettingID.AccountLogin;

    public void Initialize(IPersistentProgressService progressService) => this.progressService = progressService;

    public override void Click() => elementController.ShowSettingView(isAccountButton ? AccountPage : show);
}
