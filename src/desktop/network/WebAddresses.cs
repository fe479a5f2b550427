namespace Tovrin.Desktop;

/// <summary>Which addresses the game is willing to talk to.</summary>
internal static class WebAddresses
{
    /// <summary>Whether nobody on the way can read a request: it is encrypted, or stays on this machine.</summary>
    public static bool IsSecure(this Uri address) =>
        address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}
