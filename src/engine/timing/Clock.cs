namespace Tovrin.Engine;

/// <summary>Frame time, run time and the date.</summary>
public static class Clock
{
    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Keeper.Delta;

    public static long Frame => Keeper.Frame;

    /// <summary>Seconds of frames so far. It stands still while the window is minimised.</summary>
    public static double GameTime => Keeper.GameTime;

    /// <summary>Real seconds since the application started.</summary>
    public static float RealTime => (float)Keeper.RealTime;

    public static DateTimeOffset UtcNow => Keeper.Provider.GetUtcNow();

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Keeper.Provider.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static TimeZoneInfo Zone => Keeper.Provider.LocalTimeZone;

    /// <summary>The first instant at which this machine's clock shows a local time, if the calendar holds it.</summary>
    public static DateTimeOffset? InstantOf(DateTime local) => LocalTimes.InstantOf(Zone, local);

    private static Timekeeper Keeper => Stage.Current.Time;

    /// <summary>Ends on the main thread, in the first later frame by which the real time has passed.</summary>
    public static Task Delay(int milliseconds) => Keeper.Delay(milliseconds / 1000.0);

    public static Task NextFrame() => Delay(0);
}
