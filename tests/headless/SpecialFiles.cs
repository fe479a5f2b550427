using System.Diagnostics;
using System.Net.Sockets;

namespace Tovrin.Harness;

/// <summary>
/// Puts in a file's place what passes for one and is none: a pipe, a socket, a device, links that lead nowhere, and a
/// link to a file, which SQLite does not follow beside a database.
/// </summary>
public static class SpecialFiles
{
    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case "a circle of links":
                File.CreateSymbolicLink(path, path + ".round");
                File.CreateSymbolicLink(path + ".round", path);
                break;
            case "a link to a file":
                File.WriteAllText(path + ".target", "kept");
                File.CreateSymbolicLink(path, path + ".target");
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    if (mkfifo.ExitCode != 0)
                        throw new IOException($"mkfifo could not make {path}");
                }

                break;
            case "a socket":
                // Closing a socket removes the name it was bound to, but not a name it was given since.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }

                break;
            default:
                throw new ArgumentException($"No such kind: {kind}", nameof(kind));
        }
    }
}
