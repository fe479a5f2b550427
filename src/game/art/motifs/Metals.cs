namespace Tovrin.Art;

/// <summary>The colours that first, second and third place are cast in.</summary>
public static class Metals
{
    public static readonly SKColor Gold = Palette.Gold;
    public static readonly SKColor Silver = new(0xFFAEB9DA);
    public static readonly SKColor Bronze = new(0xFFDE945C);
}
