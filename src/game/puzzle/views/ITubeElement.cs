namespace Tovrin.Puzzle;

/// <summary>The view of one slot of a tube, which also holds the slot's colour.</summary>
public interface ITubeElement
{
    /// <summary>0 is empty, and the colours count from 1.</summary>
    int CurrentColorIndex { get; set; }

    Node SceneObject { get; }

    /// <summary>Takes a colour and shows it at once.</summary>
    void SetColor(int color);

    void UpdateColor();

    /// <summary>Takes effect with the next <see cref="UpdateColor"/> or <see cref="PlayAnimation"/>.</summary>
    void SetHidden(bool hidden);

    /// <summary>Reveals the colour of a slot that is no longer hidden.</summary>
    void PlayAnimation();

    /// <summary>The world position that <see cref="SetPosition"/> noted.</summary>
    Vector2 GetPosition();

    void SetPosition();
}
