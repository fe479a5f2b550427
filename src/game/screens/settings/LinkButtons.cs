namespace Tovrin.Screens;

/// <summary>Opens a web address in the browser.</summary>
public sealed class OpenLinkButton : ButtonBase
{
    public required string link { get; init; }

    public override void Click() => App.Device.OpenLink(link);
}

/// <summary>Shares an invitation to the game, with the store's address if there is one.</summary>
public sealed class ShareButton : ButtonBase
{
    public required Picture shareImage { get; init; }

    public override void Click() => StartRoutine(Share());

    private IEnumerable<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        var invitation = new ShareContent(
            Localization.Get("share.subject"),
            Localization.Get("share.text"),
            Launcher.Options.StoreAddress,
            ("Image.png", shareImage));
        Launcher.Outside.Sharing.Share(
            invitation, (result, target) => EngineLog.Info($"Share result: {result}, selected app: {target}"));
    }
}
