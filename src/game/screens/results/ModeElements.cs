namespace Tovrin.Screens;

/// <summary>The kinds of game that a result screen is laid out for.</summary>
public enum GameModeId { None, Main, Chapter, Event }

/// <summary>Stands at one height after a main game, and at another after a chapter's.</summary>
public sealed class ElementShifter : Component
{
    public required float yPositionMain { get; init; }

    public required float yPositionChapter { get; init; }

    public void Initialize(bool isMain) =>
        Node.LocalPosition = Node.LocalPosition with { Y = isMain ? yPositionMain : yPositionChapter };
}

/// <summary>Shows its node after one kind of game only.</summary>
public sealed class ElementShower : Component
{
    public required GameModeId gameModeId { get; init; }

    public void Initialize(GameModeId played) => Node.IsActive = played == gameModeId;
}
