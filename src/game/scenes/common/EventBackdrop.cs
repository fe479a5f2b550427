namespace Tovrin.Scenes;

/// <summary>Builds the patterned ground that the screens of an event lie on.</summary>
public static class EventBackdrop
{
    private static readonly EventStyle Style = new()
    {
        EventColors = Enumerable.Range(1, EventArt.EventCount)
            .ToDictionary(month => (EventId)month, month => EventArt.Colors(month).Soft),
    };

    public static BackgroundEvent Build() =>
        Kit.Backdrop(EventArt.Backdrop).As(out var image)
            .Add(new BackgroundEvent { image = image, eventStyle = Style });
}
