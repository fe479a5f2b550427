using System.Runtime.InteropServices;

namespace Tovrin.Tests;

/// <summary>
/// Finds the real game at rest: waiting for events, which it does only once nothing moves and nobody has touched it
/// for a while, however busy the machine is. It knows that wait from outside, by the system call that the stopped main
/// thread is in and that call's time-out, and so holds only while the game waits that way.
/// </summary>
internal static class AtRest
{
    /// <summary>Waits until the game has come to rest.</summary>
    public static void Await(RealGame game)
    {
        Stop(game);
        game.Signal("CONT");
    }

    /// <summary>Stops the game at a moment when it waits for events; it goes on with a SIGCONT.</summary>
    public static void Stop(RealGame game)
    {
        var thread = $"/proc/{game.Process.Id}/task/{game.Process.Id}";
        game.WaitUntil(() =>
        {
            game.Signal("STOP");
            while (File.ReadAllText($"{thread}/stat").Split(") ")[1][0] != 'T')
                Thread.Sleep(1);
            if (IsTimedWait(File.ReadAllText($"{thread}/syscall").Split(' ')))
                return true;
            game.Signal("CONT");
            Thread.Sleep(10);
            return false;
        });
    }

    /// <summary>
    /// A wait on files with a time limit, given as the number of the call and its arguments in order: only the wait
    /// for events sets one, while Xlib's waits for an answer have none.
    /// </summary>
    private static bool IsTimedWait(string[] call) =>
        // ppoll, whose number is 73 on ARM64 and 271 on x86-64; its third argument points at the time-out, or is zero.
        call[0] == (RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "73" : "271") && call[3] != "0x0";
}
