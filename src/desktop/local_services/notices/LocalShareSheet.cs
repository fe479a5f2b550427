namespace Tovrin.Desktop;

/// <summary>Shares through the clipboard, which takes the words and the link; the picture heads the notice.</summary>
public sealed class LocalShareSheet(Notices notices) : IShareSheet
{
    public void Share(ShareContent content, Action<ShareResult, string> completed)
    {
        App.Device.Clipboard = $"{content.Subject}\n{content.Text}\n{content.Link}".TrimEnd();
        var picture = content.File?.Picture ?? Props.Logo;
        notices.Show(picture, Localization.Get("notice.share.title"), Localization.Get("notice.share.text"));
        completed(ShareResult.Shared, "clipboard");
    }
}
