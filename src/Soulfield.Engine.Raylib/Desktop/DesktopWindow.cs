using System.Globalization;
using Raylib_cs;
using Soulfield.Engine.Core;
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
    private readonly CanvasTarget canvas;
    // Canvas-sized, made on the first F9: play frames are drawn at the window's size.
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
        canvas = new CanvasTarget();
        fonts = new FontAtlasSet(Path.Combine(Platform.AppInfo.ContentPath, FontFile));
        textures = new TextureCache(Platform.AppInfo.ContentPath);
        renderer = new RaylibRenderer(fonts, textures);
        // Labels measured while a scene is built (before anything is drawn) must see the real font.
        TextSettings.Metrics = fonts;
    }

    /// <summary>Opens the window; null (and an error in the log) when there is no display or no usable GL.</summary>
    public static DesktopWindow? Open(DataRoot root)
    {
        if (!DisplayProbe.CanOpenWindow(out var problem))
        {
            Platform.Log.Error($"Could not open the game window: {problem}");
            return null;
        }
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(DefaultWidth, DefaultHeight, "Soulfield");
        if (!IsWindowReady())
        {
            Platform.Log.Error("Could not open the game window; see raylib's lines above");
            return null;
        }
        return new DesktopWindow(root);
    }

    /// <summary>Runs frames until the window is closed, the game quits, or the scripted frame count is reached.</summary>
    public int Run(GameHost host, DesktopOptions options)
    {
        var frames = 0;
        while (!WindowShouldClose() && !host.QuitRequested)
        {
            ApplyFrameTiming(host.Clock);
            var box = CanvasLetterbox.Fit(GetScreenWidth(), GetScreenHeight());
            host.Pointer = RaylibPointerReader.Read(box);
            host.Frame(GetFrameTime());

            // A scripted screenshot must be canvas-sized; otherwise draw only the pixels the window shows.
            if (options.ScreenshotPath == null)
                canvas.Resize((int)MathF.Round(box.WindowRect.Width), (int)MathF.Round(box.WindowRect.Height));
            DrawInto(canvas, host);
            frames++;

            if (IsKeyPressed(KeyboardKey.F9))
            {
                screenshotTarget ??= new CanvasTarget();
                DrawInto(screenshotTarget, host);
                screenshotTarget.SavePng(NextScreenshotPath());
            }
            if (options.Frames == frames)
            {
                if (options.ScreenshotPath == null) return DesktopBackend.ExitOk;
                return canvas.SavePng(options.ScreenshotPath) ? DesktopBackend.ExitOk : DesktopBackend.ExitFailed;
            }

            BeginDrawing();
            canvas.Present(box);
            EndDrawing();
        }
        return DesktopBackend.ExitOk;
    }

    private void DrawInto(CanvasTarget target, GameHost host)
    {
        target.Begin();
        ClearBackground(Raylib_cs.Color.Black);
        host.Draw(renderer);
        target.End();
    }

    private string NextScreenshotPath()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        return Path.Combine(root.Screenshots, $"soulfield-{stamp}.png");
    }

    // The game's start-up sets the frame timing on the host clock at any time: follow it.
    private void ApplyFrameTiming(FrameClock clock)
    {
        if (clock.TargetFrameRate != appliedFrameRate)
        {
            appliedFrameRate = clock.TargetFrameRate;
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
        textures.Dispose();
        fonts.Dispose();
        canvas.Dispose();
        screenshotTarget?.Dispose();
        CloseWindow();
    }
}
