namespace Tovrin.Screens;

/// <summary>Shows the name of the player's account.</summary>
public sealed class AccountNameText : Component
{
    private IPersistentProgressService progressService = null!;

    public required Label text { get; init; }

    public void Construct(IPersistentProgressService progressService) => this.progressService = progressService;

    public void Initialize() => UpdateAccountName();

    public void UpdateAccountName() => text.Text = progressService.Settings.AccountData.Name;
}

/// <summary>Puts the product's name into the label on its node.</summary>
public sealed class AppNameText : Component
{
    protected override void OnStart() => Node.Get<Label>()!.Text = App.Name;
}

/// <summary>Shows the version after a space, to follow a word.</summary>
public sealed class AppVersionText : Component
{
    public required Label text { get; init; }

    protected override void OnStart() => text.Text = " " + App.Version;
}
