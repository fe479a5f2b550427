namespace Tovrin.Art;

/// <summary>The colours of one monthly event.</summary>
/// <param name="Primary">Its main colour, for buttons and headers.</param>
/// <param name="Deep">A dark partner of the main colour, for text on light ground and for shading.</param>
/// <param name="Soft">A pale background.</param>
/// <param name="Accent">A bright contrast, for highlights.</param>
public sealed record EventColors(SKColor Primary, SKColor Deep, SKColor Soft, SKColor Accent);
