// The floor that the game is measured against: the least that a program on the same libraries can do.
// It opens a window and redraws 16 full tubes in software, 60 times a second, until it is ended.
using SDL;
using SkiaSharp;
using static SDL.SDL3;

const int Width = 540;
const int Height = 1170;
// Nanoseconds in a frame, by whole-number division: 16,666,666.
const ulong Interval = 1_000_000_000 / 60;

// Exactly two arguments match, and the first must be --data-dir. On any other input the program
// ends here, so folder is set from here on.
if (args is not ["--data-dir", var folder])
{
    Console.Error.WriteLine("Usage: Tovrin.Floor --data-dir PATH   (the benchmark starts it, and reads its log there)");
    return 2;
}

unsafe
{
    SKGraphics.Init();
    // Must come before the window's surface is made, because the hint decides how SDL backs that
    // surface.
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Floor", Width, Height, 0);
    var pixels = SDL_GetWindowSurface(window);
    // Skia draws straight into the window surface's own memory, so no copy is needed. The pitch is
    // the length of a row in bytes, which may be more than the width needs.
    using var surface = SKSurface.Create(
        new SKImageInfo(Width, Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);

    Present();
    // Written only after the first frame is shown, so the line in the log marks that moment.
    File.WriteAllText(Path.Combine(folder, "tovrin.log"), "First frame\n");
    // The due time grows by a fixed step and not from the present time, so a late frame shortens
    // the next wait and the rate does not drift.
    for (var due = SDL_GetTicksNS(); !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT); due += Interval)
    {
        // The subtraction is signed: when a frame is overdue, an unsigned one would wrap round to
        // an enormous wait.
        SDL_DelayNS((ulong)Math.Max(0, (long)due - (long)SDL_GetTicksNS()));
        SDL_PumpEvents();
        Present();
    }

    return 0;

    void Present()
    {
        DrawTubes(surface.Canvas);
        SDL_UpdateWindowSurface(window);
    }
}

static void DrawTubes(SKCanvas canvas)
{
    const int Columns = 6;
    const float Ball = 56;
    using var glass = new SKPaint { IsAntialias = true, Color = SKColors.SlateGray, IsStroke = true, StrokeWidth = 3 };
    using var brush = new SKPaint { IsAntialias = true };
    canvas.Clear(SKColors.Lavender);
    for (var tube = 0; tube < 16; tube++)
    {
        // Six tubes to a row. Tube 15 is in column 3 of row 2, so its box starts at x 279 and y
        // 760, and is 66 wide and 244 high.
        var box = SKRect.Create(24 + tube % Columns * 85, 180 + tube / Columns * 290, Ball + 10, 4 * Ball + 20);
        canvas.DrawRoundRect(box, Ball / 2, Ball / 2, glass);
        for (var slot = 0; slot < 4; slot++)
        {
            var centre = new SKPoint(box.MidX, box.Bottom - 5 - (slot + 0.5f) * Ball);
            // Steps through 14 hues. Tube 3, slot 2 gives 13, which is about 334 degrees.
            var color = SKColor.FromHsv((tube + 5 * slot) % 14 * 360 / 14f, 80, 90);
            using var shine = SKShader.CreateRadialGradient(
                centre - new SKPoint(8, 10), Ball / 2, [SKColors.White, color], SKShaderTileMode.Clamp);
            brush.Shader = shine;
            canvas.DrawCircle(centre, Ball / 2, brush);
        }
    }
}
