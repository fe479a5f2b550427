/*
 * Applies a reference shape to one node: the element's id selects an optional height and whether
 * the shape's scale applies as well. AspectRatioService calls ChangeAspectRatio on registration
 * and again when it recalculates. Both writes set absolute values, so repeating a call with the
 * same data changes nothing.
 */
namespace Tovrin.Frame;

/// <summary>Which of a reference shape's values an element follows.</summary>
public enum ScalableElementId
{
    None = 0,
    MenuTopPanel = 1,
    GameTopPanel = 2,
    GameDownPanel = 3,
    /// <summary>
    /// Shares the down panel's offset but, unlike that panel, is not scaled.
    /// </summary>
    GameBlockParent = 4,
    /// <summary>
    /// Has no case of its own in ChangeAspectRatio, so like None it is scaled and keeps its
    /// position.
    /// </summary>
    MenuChaptersPanel = 5,
    GameFallTopElement = 6,
    GameTopDownPanel = 7,
    GameCenterParent = 8,
}

/// <summary>Something that is laid out by the screen's reference shape.</summary>
public interface IScalableElement
{
    void ChangeAspectRatio(AspectRatioData data);
}

/// <summary>Moves or scales a node, or both, by the screen's reference shape.</summary>
public sealed class ScalableElement : Component, IScalableElement
{
    public required Node? Target { get; init; }

    public ScalableElementId scalableElementId { get; init; }

    public void ChangeAspectRatio(AspectRatioData data)
    {
        if (Target == null)
            return;
        (bool scales, float? height) = scalableElementId switch
        {
            ScalableElementId.MenuTopPanel => (false, data.menuTopPanelOffset),
            ScalableElementId.GameTopPanel => (false, data.gameTopPanelOffset),
            ScalableElementId.GameDownPanel => (true, data.gameDownPanelOffset),
            ScalableElementId.GameBlockParent => (false, data.gameDownPanelOffset),
            ScalableElementId.GameFallTopElement => (true, data.gameFallTopElementsOffset),
            ScalableElementId.GameTopDownPanel => (false, data.gameTopDownPanelOffset),
            ScalableElementId.GameCenterParent => (true, data.gameCenterParent),
            _ => (true, default(float?)),
        };
        if (scales)
            Target.Scale = new Vector2(data.scaleCoefficient);
        // Only Y is replaced; a null height leaves the position alone, while zero is applied.
        if (height is { } y)
            Target.LocalPosition = Target.LocalPosition with { Y = y };
    }
}
