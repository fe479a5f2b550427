namespace Tovrin.Art;

/// <summary>The leaderboard's podium, counted from the winner's place.</summary>
public static class PodiumArt
{
    public const float StepWidth = 196;

    private const float Radius = 26;
    private const float TreadHeight = 22;

    /// <summary>Gold, silver and bronze.</summary>
    public static readonly IReadOnlyList<SKColor> Colors = [Metals.Gold, Metals.Silver, Metals.Bronze];

    public static readonly Picture Crown =
        new(72, 64, canvas => canvas.Crown(36, 32, 32, Palette.Gold, Palette.Alert)) { Bleed = 8 };

    private static readonly Picture[] Steps = [Make(0, height: 140), Make(1, height: 108), Make(2, height: 88)];

    /// <summary>A step with its number. Its foot is cut off square, to stand on a card.</summary>
    public static Picture Step(int place) => Steps[place];

    private static Picture Make(int place, float height) => new(StepWidth, height, canvas =>
    {
        var metal = Colors[place];
        var middle = (height + TreadHeight) / 2;
        canvas.ClipRect(SKRect.Create(StepWidth, height));
        canvas.Box(0, 0, StepWidth, height + Radius, Radius, metal.Lighter(0.55f));
        canvas.Box(0, TreadHeight, StepWidth, height, 0, Ink.Down(metal, metal.Deeper(0.16f)));
        canvas.Lettering($"{place + 1}", StepWidth / 2, middle + 3, 54, metal.Deeper(0.34f));
        canvas.Lettering($"{place + 1}", StepWidth / 2, middle, 54, SKColors.White);
    });
}
