namespace Tovrin.Tests;

public class BackgroundTests
{
    private const int Height = 156;

    /// <summary>The canvas at a tenth of its size. Tubes and text keep to this column on a wide window.</summary>
    private const int Column = 72;

    /// <summary>The least contrast at which ordinary text counts as readable.</summary>
    private const double Readable = 4.5;

    [Theory]
    [InlineData(61)]
    [InlineData(Column)]
    [InlineData(281)]
    public void ScenesFillTheWindowAndKeepDarkTextReadable(int width)
    {
        for (var scene = 0; scene < BackgroundArt.Count; scene++)
        {
            using var bitmap = new SKBitmap(width, Height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            BackgroundArt.Scene(scene).Paint(canvas, SKRect.Create(width, Height));

            var pixels = bitmap.Pixels;
            Assert.True(pixels.All(pixel => pixel.Alpha == byte.MaxValue), $"Scene {scene} leaves a gap.");

            var middle = pixels[(width * (Height / 4))..(width * (Height * 3 / 5))]
                .Where((_, i) => Math.Abs(i % width - width / 2) <= Column / 2);
            var contrast = (middle.Min(Luminance) + 0.05) / (Luminance(Palette.Text) + 0.05);
            Assert.True(contrast >= Readable, $"Scene {scene} gives text a contrast of only {contrast:0.0}.");
        }
    }

    private static double Luminance(SKColor color) =>
        0.2126 * Linear(color.Red) + 0.7152 * Linear(color.Green) + 0.0722 * Linear(color.Blue);

    private static double Linear(byte channel) => Math.Pow(channel / 255.0, 2.2);
}
