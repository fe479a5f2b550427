/*
 * Construct must run before Initialize, which reads the event in play once; a later change of
 * event shows only after another Initialize.
 */
namespace Tovrin.DailyEvents;

/// <summary>Tints a backdrop with the colour of the current event.</summary>
public sealed class BackgroundEvent : Component
{
    private IPersistentProgressService progressService = null!;

    public required Image image { get; init; }

    public required EventStyle eventStyle { get; init; }

    public void Construct(IPersistentProgressService progressService) => this.progressService = progressService;

    public void Initialize() => image.Color = eventStyle.EventColors[progressService.EventProgress.CurrentEventId];
}
