/*
 * Draws a fixed scene straight through raylib and measures each frame, as a reference for the
 * engine's drawing. It reads the options, opens the window, loads the assets, runs the frame loop,
 * and releases everything before it prints the statistics.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Soulfield.Engine.Diagnostics;
using static Raylib_cs.Raylib;

// A bare raylib program drawing what the game's drawing benchmark scene holds: the 1080 × 1920
// canvas covered with 35 × 61 tiles of 32 units from the terrain atlas, and 100 panels of
// 200 × 84 with a label each, scaled into a 576 × 1024 window. Tiles, panels and labels go in
// three batches (one texture each). Options: --frames N, --uncapped, --frame-stats.
const int canvasWidth = 1080, canvasHeight = 1920, windowWidth = 576, windowHeight = 1024;

var frames = 600;
bool uncapped = false, printStats = false;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // The extra step skips the number just read. A missing, non-numeric or non-positive count
        // falls through to the default case and ends with exit code 2.
        case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n > 0: frames = n; i++; break;
        case "--uncapped": uncapped = true; break;
        case "--frame-stats": printStats = true; break;
        default:
            Console.Error.WriteLine($"Unknown option: {args[i]}\nUsage: Soulfield.DrawReference [--frames N] [--uncapped] [--frame-stats]");
            return 2;
    }
}

SetTraceLogLevel(TraceLogLevel.Warning);
SetConfigFlags(ConfigFlags.ResizableWindow);
InitWindow(windowWidth, windowHeight, "raylib reference");
SetTargetFPS(uncapped ? 0 : 60);

var art = Path.Combine(AppContext.BaseDirectory, "art");
// Textures and fonts live on the GPU, so they can be loaded only after InitWindow.
var tiles = LoadTexture(Path.Combine(art, "terrain.png"));
var font = LoadFontEx(Path.Combine(art, "NotoSans_400Regular.ttf"), 36, null, 0);
SetTextureFilter(font.Texture, TextureFilter.Bilinear);
var labels = Enumerable.Range(1, 100).Select(i => $"Item {i:000}").ToArray();
var panelColor = new Color(26, 31, 51, 217);
var stats = new FrameStats();
// 576 / 1080 is about 0.533, and 1920 times that is 1024, so one factor fits both axes.
var scale = (float)windowWidth / canvasWidth;
var startedAt = Process.GetCurrentProcess().StartTime;

for (var frame = 0; frame < frames && !WindowShouldClose(); frame++)
{
    var started = Stopwatch.GetTimestamp();
    var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    BeginDrawing();
    ClearBackground(Color.Black);
    Rlgl.PushMatrix();
    Rlgl.Scalef(scale, scale, 1f);
    for (var y = 0; y < 61; y++)
        for (var x = 0; x < 35; x++)
        {
            var t = (x * 7 + y * 13) % 16;
            var source = new Rectangle(t % 8 * 32, t / 8 * 32, 32, 32);
            // Rows count upwards while raylib's y grows downwards. The half-tile shift makes the
            // grid overlap the edges: x starts at -16, row 0 is at 1904 and row 60 at -16.
            DrawTexturePro(tiles, source, new Rectangle(x * 32 - 16, canvasHeight - (y + 1) * 32 + 16, 32, 32), Vector2.Zero, 0f, Color.White);
        }
    for (var i = 0; i < 100; i++) DrawRectangleRec(PanelRect(i), panelColor);
    // A loop of its own: drawing each label right after its panel would switch textures, and so
    // break the batch, a hundred times.
    for (var i = 0; i < 100; i++)
    {
        var r = PanelRect(i);
        DrawTextEx(font, labels[i], new Vector2(r.X + 10, r.Y + (r.Height - 36) / 2), 36, 0f, Color.White);
    }
    Rlgl.PopMatrix();
    EndDrawing();
    // EndDrawing swaps the buffers and, with a frame cap, waits, so the time includes that wait
    // unless --uncapped is given.
    var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    stats.Add(ms, 0, ms, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
    stats.FirstFrameAt((DateTime.Now - startedAt).TotalMilliseconds);
    stats.UsableAt((DateTime.Now - startedAt).TotalMilliseconds);
}

// Unloading needs the graphics context, which CloseWindow destroys.
UnloadFont(font);
UnloadTexture(tiles);
CloseWindow();
if (printStats)
{
    using var self = Process.GetCurrentProcess();
    Console.WriteLine(stats.Format(self.PeakWorkingSet64));
}
return 0;

// Measured from the bottom edge upwards: panel 7 is at x 440 and y 1920 - 114 - 84 = 1722.
static Rectangle PanelRect(int i) => new(20 + i % 5 * 210, canvasHeight - (20 + i / 5 * 94) - 84, 200, 84);
