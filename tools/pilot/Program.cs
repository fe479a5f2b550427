// Plays the game by script in its real window, and prints what it measures: a name, a tab and a number on each line.
// The benchmark starts it. Each flight is a process of its own, so that it meets the game as cold as a player does.
using System.Globalization;
using Tovrin.Desktop;
using Tovrin.Pilot;

Func<IEnumerable<(string Name, double Value)>>? flight = args switch
{
    ["frames"] => FrameCosts.Measure,
    ["visits"] => FirstVisits.Measure,
    ["levels", var count] => () => LongPlay.Measure(int.Parse(count, CultureInfo.InvariantCulture)),
    _ => null,
};

if (flight == null)
{
    Console.Error.WriteLine("Usage: Tovrin.Pilot frames | visits | levels COUNT");
    return 2;
}

NativeHeap.KeepSmall();
foreach (var (name, value) in flight())
    Console.WriteLine(FormattableString.Invariant($"{name}\t{value:0.###}"));
return 0;
