using Tovrin.Boards;

namespace Tovrin.Desktop;

/// <summary>The folder that holds all of a player's files, claimed by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string ProbeName = "tovrin.probe";

    /// <summary>Room to open the databases and to save a few wins.</summary>
    private const int LeastFreeBytes = 256 * 1024;

    private readonly FileStream _lock;

    private DataFolder(string root, FileStream held)
    {
        Root = root;
        _lock = held;
    }

    /// <summary>The user's application-data folder for the game.</summary>
    public static string DefaultRoot
    {
        get
        {
            var applicationData = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            return applicationData.Length > 0
                ? Path.Combine(applicationData, "Tovrin")
                : throw new StartupException("this user has no home folder; name a data folder with --data-dir");
        }
    }

    public string Root { get; }

    /// <summary>Makes the folder if need be, and holds it until disposed of or until the process dies.</summary>
    /// <exception cref="StartupException">
    /// It cannot be written, is full, another copy holds it, or something that cannot be held stands in its lock's place.
    /// </exception>
    public static DataFolder Claim(string root)
    {
        FileStream? held = null;
        try
        {
            Directory.CreateDirectory(root);
            held = Lock(root);

            // The lock file may date from a time when the folder could still be written. The probe lives only while it
            // is written, so whatever else has its name is no file of the game's.
            var probePath = Path.Combine(root, ProbeName);
            if (Entries.KindOf(probePath) == EntryKind.Folder)
                throw new IOException($"{ProbeName} in it is a folder");
            using (var probe = SafeFile.CreateAfresh(probePath, FileOptions.DeleteOnClose))
                probe.Write(new byte[LeastFreeBytes]);
            return new DataFolder(root, held);
        }
        catch (LockInTheWayException refusal)
        {
            throw new StartupException(refusal.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            throw new StartupException($"the data folder {root} cannot be written: {error.Message}");
        }
    }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>
    /// Sets aside each named file that is a folder, a link to nothing or unreadable, so that the game begins it afresh
    /// instead of playing on unable to read or save it.
    /// </summary>
    /// <exception cref="StartupException">One can be neither read nor set aside; then none is set aside.</exception>
    public void SetAsideUnreadable(params string[] names) => UnreadableFiles.SetAside(Root, names);

    /// <summary>The path of a database, once any damage that opening it would wipe out has been kept.</summary>
    public string Database(string name)
    {
        WriteAheadLog.KeepDamage(PathOf(name));
        return PathOf(name);
    }

    /// <summary>
    /// The path of a database that the game can do without, which therefore never stops it. What stands in its place
    /// and cannot be opened is set aside, so that it is begun afresh instead of being missed on every start.
    /// </summary>
    public string OptionalDatabase(string name)
    {
        try
        {
            if (Entries.WhyUnreadable(PathOf(name)) is { } reason)
                SafeFile.SetAside(PathOf(name), reason);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"{name} could not be set aside: {error.Message}");
        }

        // With its database set aside, the log beside it is set aside too.
        try
        {
            WriteAheadLog.KeepDamage(PathOf(name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Then SQLite uses what it can of the log, or leaves the database alone.
            EngineLog.Warning($"The log beside {name} could not be looked into or kept: {error.Message}");
        }

        return PathOf(name);
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string root) => FolderLock.TryHold(root)
        ?? throw new StartupException($"another copy of Tovrin is already using the data folder {root}");
}
