namespace Tovrin.Art;

/// <summary>What is drawn for one event alone; its banner, invitation and envelope are made from it.</summary>
/// <param name="Colors">The event's colours.</param>
/// <param name="Mascot">Its leading figure, within about 100 of the origin.</param>
/// <param name="Emblem">A simple sign that reads at a small size, within about 100 of the origin.</param>
/// <param name="Confetti">A small figure that is strewn around the others.</param>
/// <param name="Stamps">Its four scenes, each filling a square of <see cref="Staging.Side"/>.</param>
internal sealed record EventTheme(EventColors Colors, Figure Mascot, Figure Emblem, Figure Confetti, Figure[] Stamps);
