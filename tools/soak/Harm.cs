using System.Runtime.Versioning;

namespace Tovrin.Soak;

/// <summary>One way of damaging a data folder.</summary>
/// <param name="Do">Does the damage, and returns any bytes that the game must not throw away.</param>
[SupportedOSPlatform("linux")]
internal sealed record Harm(string Name, Func<string, byte[]?> Do)
{
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Searchable = UnixFileMode.UserExecute | UnixFileMode.OtherExecute;

    /// <summary>Whether the folder must lie on a small disk of its own.</summary>
    public bool NeedsOwnDisk { get; init; }

    /// <param name="afterKill">Whether the databases still have their logs of changes beside them.</param>
    public static IEnumerable<Harm> OfFile(string name, bool afterKill)
    {
        // A log of changes is played into its database, be that damaged or not, and what is damaged of a log is kept.
        // The log's index and the lock hold nothing of the player's.
        var staysAsItIs = !afterKill && name != "tovrin.lock";
        var isLog = name.EndsWith("-wal", StringComparison.Ordinal);
        yield return Rewrite("cut in half", bytes => bytes[..(bytes.Length / 2)], staysAsItIs || isLog);
        yield return Rewrite("emptied", _ => [], false);
        yield return Rewrite("noise", bytes => Noise(Math.Max(bytes.Length, 64)), staysAsItIs || isLog);
        yield return Restrict(name, "read-only", Readable);
        yield return Restrict(name, "unreadable", UnixFileMode.None);
        yield return Displace(name, "a folder", path => Directory.CreateDirectory(path));
        yield return Displace(name, "a link to nothing", path => File.CreateSymbolicLink(path, path + ".gone"));

        Harm Rewrite(string how, Func<byte[], byte[]> change, bool mustBeKept) => new($"{name}: {how}", folder =>
        {
            var path = Path.Combine(folder, name);
            var damaged = change(File.ReadAllBytes(path));
            File.WriteAllBytes(path, damaged);
            return mustBeKept ? damaged : null;
        });
    }

    public static IEnumerable<Harm> OfFolder()
    {
        yield return Restrict(".", "read-only", Readable | Searchable);
        yield return Restrict("services", "read-only", Readable | Searchable);
        foreach (var kilobytes in new[] { 0, 8, 48, 200 })
            yield return new($"disk: {kilobytes} KB free", folder => Fill(folder, kilobytes)) { NeedsOwnDisk = true };
    }

    public static IEnumerable<Harm> OfProgress()
    {
        string?[] records =
        [
            null,
            """{"MaxLevel":-7,"CurrentLevel":-7}""",
            """{"MaxLevel":2147483647,"CurrentLevel":2147483647}""",
            """{"MaxLevel":10,"CurrentLevel":10,"BackgroundIndex":99,"CapIndex":99,"BallIndex":99}""",
            """{"MaxLevel":10,"CurrentLevel":10,"BackgroundIndex":-9,"CapIndex":-9,"BallIndex":-9,"Hint":-9}""",
        ];
        return records.Select(record => new Harm($"Progress: {record ?? "lost"}", folder =>
        {
            using var store = new SqlitePreferenceStore(Path.Combine(folder, "preferences.db"));
            store.ReadAll();
            store.Write(new Dictionary<string, object?> { ["Progress"] = record });
            return record == null ? null : System.Text.Encoding.UTF8.GetBytes(record);
        }));
    }

    /// <summary>Takes up all of the disk but some kilobytes.</summary>
    public static byte[]? Fill(string folder, int kilobytes)
    {
        var room = new DriveInfo(folder).AvailableFreeSpace - kilobytes * 1024;
        File.WriteAllBytes(Path.Combine(folder, "ballast"), new byte[room]);
        return null;
    }

    /// <summary>Puts something that is no file in the place of one.</summary>
    private static Harm Displace(string name, string how, Action<string> put) => new($"{name}: {how}", folder =>
    {
        var path = Path.Combine(folder, name);
        File.Delete(path);
        put(path);
        return null;
    });

    private static Harm Restrict(string name, string how, UnixFileMode mode) => new($"{name}: {how}", folder =>
    {
        File.SetUnixFileMode(Path.Combine(folder, name), mode);
        return null;
    });

    private static byte[] Noise(int length)
    {
        var noise = new byte[length];
        new Random(length).NextBytes(noise);
        return noise;
    }
}
