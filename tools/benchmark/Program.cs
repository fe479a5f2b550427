/*
 * Runs the sections named on the command line, or all of them when none is named, and prints each
 * one's figures as a table. The exit code is 0 when every target is met or help was asked for, 1
 * when one is missed, and 2 for an unknown name.
 */
using Tovrin.Benchmark;

Section[] sections =
[
    HintsSection.Section,
    ServerBenchmark.Section,
    RememberedScoresSection.Section,
    LaunchSection.Section,
    FramesSection.Section,
    VisitsSection.Section,
    RestSection.Section,
    MemorySection.Section,
];

// Checked before anything is measured, so one unknown name stops the whole run. Help arrives here
// too, as no section has its name.
if (args.FirstOrDefault(name => sections.All(section => section.Name != name)) is { } unknown)
{
    var askedForHelp = unknown is "--help" or "-h";
    var output = askedForHelp ? Console.Out : Console.Error;
    if (!askedForHelp)
        output.WriteLine($"There is no section named '{unknown}'.");
    output.WriteLine("Usage: benchmark [section...]   (every section when none is named)");
    foreach (var section in sections)
        output.WriteLine($"  {section.Name,-10} {section.Summary}");
    return askedForHelp ? 0 : 2;
}

var allMet = true;
// Sections run in the array's order, whatever the order of the arguments.
foreach (var section in sections.Where(section => args.Length == 0 || args.Contains(section.Name)))
{
    Console.WriteLine($"## {section.Name}: {section.Summary}");
    var figures = await section.Measure();
    Console.WriteLine(Figure.Table(figures));
    allMet &= figures.All(figure => figure.IsMet);
}

return allMet ? 0 : 1;
