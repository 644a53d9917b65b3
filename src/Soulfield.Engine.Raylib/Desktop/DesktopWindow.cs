using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Soulfield.Engine.Core;
using Soulfield.Engine.Diagnostics;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Raylib.Drawing;
using Soulfield.Engine.Raylib.Input;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Desktop;

/// <summary>The window, its canvas and the frame loop that feeds the host.</summary>
internal sealed class DesktopWindow : IDisposable
{
    public const int DefaultWidth = 576;
    public const int DefaultHeight = 1024;
    // A quarter of the canvas: below that the interface's text can no longer be read.
    public const int MinimumWidth = CanvasSize.Width / 4;
    public const int MinimumHeight = CanvasSize.Height / 4;
    public const string FontFile = "fonts/NotoSans_400Regular.ttf";

    private readonly DataRoot root;
    // Made on the first screenshot: play frames are drawn straight into the window.
    private CanvasTarget? screenshotTarget;
    private readonly FontAtlasSet fonts;
    private readonly TextureCache textures;
    private readonly RaylibRenderer renderer;
    private int appliedFrameRate = int.MinValue;
    // The window is created without the vertical-sync flag.
    private bool appliedVSync;

    private DesktopWindow(DataRoot root)
    {
        this.root = root;
        SetWindowMinSize(MinimumWidth, MinimumHeight);
        // F12 is raylib's own screenshot into the working folder; Escape would quit without a word.
        SetExitKey(KeyboardKey.Null);
        fonts = new FontAtlasSet(Path.Combine(Platform.AppInfo.ContentPath, FontFile));
        textures = new TextureCache(Platform.AppInfo.ContentPath);
        renderer = new RaylibRenderer(fonts, textures);
        // Labels measured while a scene is built (before anything is drawn) must see the real font.
        TextSettings.Metrics = fonts;
    }

    /// <summary>The start of the line that says the window could not be opened, in the log and on the console.</summary>
    public const string OpenFailure = "Could not open the game window: ";

    /// <summary>
    /// Opens the window; null, with <paramref name="problem"/> said in the log too, when the
    /// <paramref name="probed"/> display has no usable GL or is not there.
    /// </summary>
    public static DesktopWindow? Open(DataRoot root, (int Width, int Height)? size, DisplayProbe.Answer probed, out string problem)
    {
        problem = probed.Problem;
        using (var probe = probed.Probe)
        {
            if (probe is null)
            {
                Platform.Log.Error(OpenFailure + problem);
                return null;
            }
            SetConfigFlags(ConfigFlags.ResizableWindow);
            WindowStartWatch.Begin();
            var (width, height) = size ?? (DefaultWidth, DefaultHeight);
            InitWindow(Math.Max(width, MinimumWidth), Math.Max(height, MinimumHeight), "Soulfield");
            WindowStartWatch.End();
        }
        if (!IsWindowReady())
        {
            problem = "raylib could not start the window (its lines above say why)";
            Platform.Log.Error(OpenFailure + problem);
            return null;
        }
        return new DesktopWindow(root);
    }

    /// <summary>Runs frames until the window is closed, the game quits, or the scripted frame count is reached.</summary>
    public int Run(GameHost host, DesktopOptions options)
    {
        var stats = options.FrameStats ? new FrameStats() : null;
        try
        {
            return RunFrames(host, options, stats);
        }
        finally
        {
            if (stats != null) Console.WriteLine(stats.Format(ProcessFigures.PeakMemoryBytes()));
        }
    }

    private int RunFrames(GameHost host, DesktopOptions options, FrameStats? stats)
    {
        var frames = 0;
        while (!WindowShouldClose() && !host.QuitRequested)
        {
            var started = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            ApplyFrameTiming(host.Clock, options.Uncapped);
            var box = CanvasLetterbox.Fit(GetScreenWidth(), GetScreenHeight());
            host.Pointer = RaylibPointerReader.Read(box);
            host.Frame(GetFrameTime());
            var updated = Stopwatch.GetTimestamp();
            frames++;

            var last = options.Frames == frames;
            var ok = DrawFrame(host, options, box, last);
            if (stats != null)
            {
                var drawn = Stopwatch.GetTimestamp();
                stats.Add(Stopwatch.GetElapsedTime(started, drawn).TotalMilliseconds, Stopwatch.GetElapsedTime(started, updated).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(updated, drawn).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
                stats.FirstFrameAt(ProcessFigures.MillisecondsSinceStart());
                if (host.UsableFrame == frames) stats.UsableAt(ProcessFigures.MillisecondsSinceStart());
            }
            if (last) return ok ? DesktopBackend.ExitOk : DesktopBackend.ExitFailed;
        }
        return DesktopBackend.ExitOk;
    }

    /// <summary>Draws the frame into the window; a scripted screenshot's last frame is written instead (of the canvas, or of the window as drawn). False when that picture could not be saved.</summary>
    private bool DrawFrame(GameHost host, DesktopOptions options, CanvasLetterbox box, bool last)
    {
        if (IsKeyPressed(KeyboardKey.F9)) SaveScreenshot(host, NextScreenshotPath());
        if (options.ScreenshotPath is { } path)
        {
            // A scripted screenshot is drawn as every frame before it, at the canvas's size.
            var target = DrawCanvasPicture(host);
            if (last) return target.SavePng(path);
            BeginDrawing();
            target.Present(box);
            EndDrawing();
            return true;
        }
        if (last && options.WindowScreenshotPath == null) return true;

        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        var r = box.WindowRect;
        renderer.BeginFrame(new Vector2(r.X, r.Y), box.Scale);
        host.Draw(renderer);
        renderer.EndFrame();
        // Read before the buffers swap: the window as the player sees it, at its own size.
        if (last) return ScreenshotFile.SaveWindow(options.WindowScreenshotPath!);
        EndDrawing();
        return true;
    }

    private void SaveScreenshot(GameHost host, string path) => DrawCanvasPicture(host).SavePng(path);

    /// <summary>Draws the current frame into a canvas-sized picture, whatever the window's size.</summary>
    private CanvasTarget DrawCanvasPicture(GameHost host)
    {
        screenshotTarget ??= new CanvasTarget();
        screenshotTarget.Begin();
        ClearBackground(Raylib_cs.Color.Black);
        renderer.BeginFrame(Vector2.Zero, 1f);
        host.Draw(renderer);
        renderer.EndFrame();
        screenshotTarget.End();
        return screenshotTarget;
    }

    private string NextScreenshotPath()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        return Path.Combine(root.Screenshots, $"soulfield-{stamp}.png");
    }

    // The game's start-up sets the frame timing on the host clock at any time: follow it.
    private void ApplyFrameTiming(FrameClock clock, bool uncapped)
    {
        var rate = uncapped ? 0 : clock.TargetFrameRate;
        if (rate != appliedFrameRate)
        {
            appliedFrameRate = rate;
            SetTargetFPS(Math.Max(0, appliedFrameRate));
        }
        if (clock.VSync != appliedVSync)
        {
            appliedVSync = clock.VSync;
            if (appliedVSync) SetWindowState(ConfigFlags.VSyncHint);
            else ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public void Dispose()
    {
        TextSettings.Metrics = MonospaceTextMetrics.Instance;
        renderer.Dispose();
        textures.Dispose();
        fonts.Dispose();
        screenshotTarget?.Dispose();
        CloseWindow();
    }
}
