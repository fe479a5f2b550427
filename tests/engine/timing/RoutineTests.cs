/*
 * Steps the engine's clock by hand through Stage, where a simulated second is 60 frames. Count
 * feeds _turns for the two routine tests, while the await test records thread and frame, since a
 * real worker thread takes part.
 */
namespace Tovrin.Engine.Tests;

public class RoutineTests : EngineTest
{
    private int _turns;

    [Theory]
    [InlineData("frame", 60)]
    [InlineData("end of frame", 60)]
    [InlineData("tenth", 10)]
    public void A_routine_runs_at_once_and_then_as_often_as_its_wait_allows(string kind, int turnsInASecond)
    {
        var wait = () => kind == "frame" ? Wait.Frame : kind == "tenth" ? Wait.Seconds(0.1f) : Wait.EndOfFrame;
        Show(new Node()).Add(new InputLayer()).StartRoutine(Count(wait));
        // Count raises _turns before its first yield, so 1 here means StartRoutine ran the body
        // without waiting for a step.
        Assert.Equal(1, _turns);

        Stage.Run(1);

        Assert.Equal(1 + turnsInASecond, _turns);
    }

    [Fact]
    public void A_routine_dies_for_good_when_an_ancestor_is_deactivated()
    {
        var parent = Show(new Node().With(new Node().Add(new InputLayer()).As(out var owner)));
        owner.StartRoutine(Count(() => Wait.Frame));

        parent.IsActive = false;
        parent.IsActive = true;
        Stage.Run(1);

        // The single turn is the one made at the start; reactivating the parent must not revive
        // the routine.
        Assert.Equal(1, _turns);
    }

    [Fact]
    public void Awaits_resume_on_the_main_thread_within_a_step()
    {
        using var worker = new ManualResetEventSlim();
        World.RunInBackground = work => new Thread(() =>
        {
            work();
            worker.Set();
        }).Start();
        var resumed = new List<(int Thread, long Frame)>();
        async Task Script()
        {
            await Background.Run(() => 0);
            resumed.Add((Environment.CurrentManagedThreadId, Clock.Frame));
            await Clock.Delay(500);
            resumed.Add((Environment.CurrentManagedThreadId, Clock.Frame));
        }

        Background.OnMainThread(() => Script().Forget());
        Stage.Step();
        // Set follows work(), so the background result is in before the next step, which makes the
        // frame numbers repeatable.
        worker.Wait();
        Stage.Run(1);

        var main = Environment.CurrentManagedThreadId;
        // The first await resumes on the step after the one that began it, and 500 ms is 30
        // frames, hence 2 and 32.
        Assert.Equal([(main, 2), (main, 32)], resumed);
    }

    private IEnumerable<Wait> Count(Func<Wait> wait)
    {
        while (true)
        {
            _turns++;
            yield return wait();
        }
    }
}
