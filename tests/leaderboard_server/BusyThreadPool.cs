namespace Tovrin.Boards.Tests;

/// <summary>
/// Keeps every thread of the shared pool waiting, with a long queue of more behind them, until disposed of: what is
/// queued meanwhile runs only afterwards, as it may on a machine that is busy.
/// </summary>
internal sealed class BusyThreadPool : IDisposable
{
    /// <summary>Far more than the pool adds threads for in the moments that a test holds it.</summary>
    private const int QueuedBehind = 256;

    private readonly ManualResetEventSlim _released = new();

    public BusyThreadPool()
    {
        for (var item = 0; item < ThreadPool.ThreadCount + QueuedBehind; item++)
            ThreadPool.UnsafeQueueUserWorkItem(_ => _released.Wait(), null);

        // Work stays queued only while every thread is taken.
        if (!SpinWait.SpinUntil(() => ThreadPool.PendingWorkItemCount >= QueuedBehind / 2, TimeSpan.FromMinutes(1)))
            throw new TimeoutException("The thread pool never filled up.");
    }

    /// <summary>Lets them all go; the event stays, for the work still queued that has yet to look at it.</summary>
    public void Dispose() => _released.Set();
}
