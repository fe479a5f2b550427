/*
 * Answers the game's questions about the computer and carries out its requests through SDL. The
 * locale is detected once, at construction, so a later change of the system's language goes
 * unseen, while the network state and clipboard are asked for at each use. Requests to open a link
 * that fail are logged and not thrown.
 */
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>The computer that the game runs on.</summary>
internal sealed class DesktopDevice(string identifier) : IDevice, IDisposable
{
    private static readonly TimeSpan Pop = TimeSpan.FromMilliseconds(40);

    private readonly SystemLocale _locale = SystemLocale.Detect();
    private readonly NetworkWatch _network = new();
    private readonly Rumble _rumble = new();

    public string Identifier => identifier;

    public string Language => _locale.Language;

    public string Region => _locale.Region;

    public string SimCountry => "";

    public DevicePlatform Platform => DevicePlatform.Desktop;

    public int ApiLevel => 0;

    public bool IsOnline => _network.IsOnline;

    public string Clipboard
    {
        // SDL's null becomes empty text, so callers never have to check for it.
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// A relative address fails to parse and a file address fails the scheme test, so neither
    /// reaches SDL.
    /// </summary>
    public void OpenLink(string address)
    {
        // The system would as readily open a file or start a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            EngineLog.Warning("A link was not opened, because it is not a web address.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            EngineLog.Warning($"A link to {link.Host} could not be opened: {SDL_GetError()}");
    }

    public void Vibrate() => _rumble.Play(Pop);

    public void Dispose() => _rumble.Dispose();
}
