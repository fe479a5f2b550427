namespace Tovrin.Screens;

/// <summary>Opens a web address in the browser.</summary>
public sealed class OpenLinkButton : ButtonBase
{
    public required string link { get; init; }

    public override void Click() => App.Device.OpenLink(link);
}

/// <summary>
/// Shares an invitation to the game. A desktop has no share sheet, so the invitation goes to the clipboard,
/// with the store's address if there is one, and a notice says so.
/// </summary>
public sealed class ShareButton : ButtonBase
{
    public required Picture shareImage { get; init; }

    /// <summary>Tells the player that the invitation was copied, beside the picture it is given.</summary>
    public required Action<Picture> announce { get; init; }

    public override void Click() => StartRoutine(Share());

    private IEnumerable<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        string?[] lines =
        [
            Localization.Get("share.subject"),
            Localization.Get("share.text"),
            Launcher.Options.StoreAddress,
        ];
        App.Device.Clipboard = string.Join('\n', lines.OfType<string>());
        announce(shareImage);
        EngineLog.Info("Share result: Shared, selected app: clipboard");
    }
}
