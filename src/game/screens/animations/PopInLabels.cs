namespace Tovrin.Screens;

/// <summary>Pops in the words for a best score, in a colour.</summary>
public sealed class AllTimeAnimation : PopIn
{
    public required Label text { get; init; }

    public float startDelay { get; init; } = 0.4f;

    public float betweenDelay { get; init; } = 1.5f;

    public void Play(SKColor color)
    {
        text.Color = color;
        Pop(betweenDelay, startDelay);
    }
}

/// <summary>Pops in the points that were earned, after a pause.</summary>
public sealed class PointsAnimation : PopIn
{
    public required Label text { get; init; }

    public float firstDelay { get; init; } = 0.2f;

    public float delay { get; init; } = 1;

    public void Play(int value, SKColor color)
    {
        (text.Text, text.Color) = ("+" + Numbers.Text(value), color);
        Pop(delay, firstDelay);
    }
}

/// <summary>Pops in the length of a streak, with its word.</summary>
public sealed class ComboAnimation : PopIn
{
    public required Label text { get; init; }

    public float delay { get; init; } = 1;

    public void Play(int value, string textValue, SKColor color)
    {
        (text.Text, text.Color) = (Numbers.Text(value) + textValue, color);
        Pop(delay);
    }
}

/// <summary>Pops in points at the place in the world where they were earned.</summary>
public sealed class RawPointsAnimation : PopIn
{
    public required Label text { get; init; }

    public float delay { get; init; } = 0.7f;

    public void Play(int value, Vector2 position, SKColor color)
    {
        (text.Text, text.Color) = ("+" + Numbers.Text(value), color);
        Node.WorldPosition = position;
        Pop(delay);
    }
}

/// <summary>Pops in a line of advice.</summary>
public sealed class TutorialTextAnimation : PopIn
{
    public float delay { get; init; } = 2;

    public void Play() => Pop(delay);
}

/// <summary>Pops in the name of a chapter.</summary>
public sealed class ChapterAnimation : PopIn
{
    public float delay { get; init; } = 1.5f;

    public void Play() => Pop(delay);
}
