namespace Tovrin.Harness;

/// <summary>
/// Holds a program to the modes of the files it opens where the tests run as root, who may otherwise read and write
/// any file: it is started without the powers to pass them by.
/// </summary>
public static class HeldToModes
{
    /// <summary>The programs to run a start under; none where the tests run as another user.</summary>
    public static IReadOnlyList<string> Programs => Environment.IsPrivilegedProcess
        ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search"]
        : [];
}
