/*
 * Switches the decorations on the play screen to suit the current mode, using one list of nodes
 * per mode. Construct must come first, as Initialize reads the mode from the progress service.
 */
namespace Tovrin.Screens;

/// <summary>Shows the play screen's decorations of the mode being played, and hides those of the others.</summary>
public sealed class GamePlaceElementController : Component
{
    private IPersistentProgressService progressService = null!;

    public Node[] baseElements { get; init; } = [];

    public Node[] dailyElements { get; init; } = [];

    public Node[] chapterElements { get; init; } = [];

    public Node[] eventElements { get; init; } = [];

    public required BackgroundEvent backgroundEvent { get; init; }

    public void Construct(IPersistentProgressService progressService)
    {
        this.progressService = progressService;
        backgroundEvent.Construct(progressService);
    }

    public void Initialize() => ActivateElements();

    public void ActivateElements()
    {
        var mode = progressService.Progress.ModeId;
        var shown = mode switch
        {
            ModeId.Base => baseElements,
            ModeId.Chapter => chapterElements,
            ModeId.Daily => dailyElements,
            ModeId.Event => eventElements,
            _ => null,
        };
        // An unlisted mode leaves the nodes as they were.
        if (shown == null)
            return;

        // Each node is tested against the chosen list, so one that stands in both the base and the
        // daily list is active in both modes, whatever the order of the lists.
        foreach (var element in baseElements.Concat(chapterElements).Concat(dailyElements).Concat(eventElements))
            element.IsActive = shown.Contains(element);

        if (mode == ModeId.Event)
            backgroundEvent.Initialize();
    }
}
