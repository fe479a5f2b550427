using System.Collections.Concurrent;
using Tovrin.Common;

namespace Tovrin.Boards;

/// <summary>The thread that owns the database; jobs that wait together share one commit, and so one flush.</summary>
internal sealed class StorageWorker : IDisposable
{
    private const int MaxBatch = 256;

    private readonly BlockingCollection<Job> _jobs = [];
    private readonly string _path;
    private readonly Action<string>? _report;
    private readonly Thread _thread;
    private BoardDatabase? _database;

    private volatile string? _lastFault;

    public StorageWorker(string path, Action<string>? report)
    {
        _path = path;
        _report = report;
        _thread = new Thread(Serve) { Name = "Leaderboard storage", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Why the last batch that could not be committed failed; null while every one has been.</summary>
    public string? LastFault => _lastFault;

    /// <summary>The work's answer once it is committed, or null if it could not be.</summary>
    /// <param name="work">What to do inside the batch's transaction.</param>
    /// <param name="lost">
    /// Told on this worker's thread, before the answer, that the work could not be committed: an awaiter of the answer
    /// may run only after the worker has closed, when whoever closed it already asks what was lost.
    /// </param>
    public Task<string?> Run(Func<BoardDatabase, string> work, Action? lost = null)
    {
        var job = new Job(
            work, lost, new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously));
        try
        {
            _jobs.Add(job);
        }
        catch (InvalidOperationException) when (_jobs.IsAddingCompleted)
        {
            job.Finish(null);
        }
        return job.Answer.Task;
    }

    public void Dispose()
    {
        _jobs.CompleteAdding();
        _thread.Join();
    }

    private void Serve()
    {
        foreach (var first in _jobs.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && _jobs.TryTake(out var next))
                batch.Add(next);

            var answers = TryCommit(batch);
            for (var index = 0; index < batch.Count; index++)
                batch[index].Finish(answers?[index]);
        }
        Close();
    }

    private List<string>? TryCommit(List<Job> batch)
    {
        try
        {
            return CommitOrStartAfresh(batch);
        }
        catch (Exception fault)
        {
            // Closing rolls the batch back and forgets the ladders it changed. The next batch opens the file again.
            Close();
            _lastFault = fault.Message;
            _report?.Invoke($"Cannot use {_path}: {fault.Message}");
            return null;
        }
    }

    // Damage is dealt with when it is met, so that opening never has to read the whole file.
    private List<string> CommitOrStartAfresh(List<Job> batch)
    {
        try
        {
            return Commit(batch);
        }
        catch (Exception fault) when (BoardDatabase.IsDamage(fault))
        {
            Close();
            var aside = BoardDatabase.SetAside(_path);
            _report?.Invoke($"The leaderboard was damaged and starts afresh. The old file is kept as {aside}");
            return Commit(batch);
        }
    }

    private List<string> Commit(List<Job> batch)
    {
        var database = _database ??= Open();
        return database.Transact(() => batch.ConvertAll(job => job.Work(database)));
    }

    /// <summary>The database, once the files beside it that would stop SQLite from opening it are set aside.</summary>
    private BoardDatabase Open()
    {
        SqliteSideFiles.ClearWay(_path, line => _report?.Invoke(line));

        // SQLite would wait for ever on a pipe; a folder it refuses by itself.
        if (Entries.KindOf(_path) is var kind && Entries.IsSpecial(kind))
            throw new IOException(Entries.Describe(kind));
        return new BoardDatabase(_path);
    }

    private void Close()
    {
        _database?.Dispose();
        _database = null;
    }

    private sealed record Job(Func<BoardDatabase, string> Work, Action? Lost, TaskCompletionSource<string?> Answer)
    {
        public void Finish(string? answer)
        {
            if (answer is null)
                Lost?.Invoke();
            Answer.SetResult(answer);
        }
    }
}
