using System.Diagnostics;

namespace Soulfield.Smoke.Tests;

/// <summary>An Xvfb server of the test's own on a free display number, with the options a test needs; stopped on dispose.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(params string[] options)
    {
        for (var attempt = 0; ; attempt++)
        {
            Number = FreeNumber();
            var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            start.ArgumentList.Add($":{Number}");
            foreach (var option in options.Concat(["-screen", "0", "800x600x24", "-nolisten", "tcp"])) start.ArgumentList.Add(option);
            server = Process.Start(start)!;
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            // Up once its socket is there; gone at once when another server took the number meanwhile.
            var deadline = DateTime.UtcNow.AddSeconds(20);
            while (!File.Exists(SocketPath(Number)) && !server.HasExited && DateTime.UtcNow < deadline) Thread.Sleep(20);
            if (File.Exists(SocketPath(Number)) && !server.HasExited) return;
            Stop();
            Assert.True(attempt < 5, "Xvfb did not start");
        }
    }

    public int Number { get; }

    public string Name => $":{Number}";

    public static string SocketPath(int number) => $"/tmp/.X11-unix/X{number}";

    /// <summary>A display number with no server, lock or socket.</summary>
    public static int FreeNumber()
    {
        var random = new Random();
        while (true)
        {
            var n = random.Next(400, 900);
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists(SocketPath(n))) return n;
        }
    }

    private void Stop()
    {
        try { server.Kill(); }
        catch (InvalidOperationException) { }
        server.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        server.Dispose();
    }
}
