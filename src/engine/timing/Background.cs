namespace Tovrin.Engine;

/// <summary>Work that leaves the main thread, and the way back to it.</summary>
public static class Background
{
    /// <summary>Runs work off the main thread. Its task ends on the main thread, in a later frame.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var mainThread = Stage.Current.MainThread;
        var outcome = new TaskCompletionSource<T>();
        Stage.Current.Platform.RunInBackground(() =>
        {
            try
            {
                var result = work();
                mainThread.Post(_ => outcome.SetResult(result), null);
            }
            catch (Exception error)
            {
                mainThread.Post(_ => outcome.SetException(error), null);
            }
        });
        return outcome.Task;
    }

    /// <summary>Runs an action on the main thread in the next frame. Any thread may call this.</summary>
    public static void OnMainThread(Action action) => Stage.Current.MainThread.Post(_ => action(), null);

    /// <summary>Lets a task run on unawaited; should it fail, the failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }
}
