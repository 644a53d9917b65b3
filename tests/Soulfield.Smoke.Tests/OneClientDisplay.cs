/*
 * Listens on the Unix socket of a free display number and relays the first connection, in both
 * directions, to the socket of a real virtual display. Later connections are accepted and closed
 * at once. The constructor starts the accept loop in the background, and it runs until Dispose
 * closes the listener. The loop and Dispose share the list of accepted and opened sockets, which
 * is touched only under its lock.
 */
using System.Net.Sockets;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// A display that lets one client through to a real server and drops every later one: what a
/// display that goes away (or fills up) between the game's probe and its window start looks like.
/// </summary>
public sealed class OneClientDisplay : IDisposable
{
    private readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly List<Socket> open = new();

    public OneClientDisplay(VirtualDisplay real)
    {
        Number = VirtualDisplay.FreeNumber();
        listener.Bind(new UnixDomainSocketEndPoint(VirtualDisplay.SocketPath(Number)));
        listener.Listen(8);
        _ = Task.Run(() => Serve(VirtualDisplay.SocketPath(real.Number)));
    }

    public int Number { get; }

    public string Name => $":{Number}";

    private async Task Serve(string realSocket)
    {
        var first = true;
        try
        {
            while (true)
            {
                var client = await listener.AcceptAsync();
                lock (open) open.Add(client);
                if (!first)
                {
                    // A later client gets its connection and then sees the stream end.
                    client.Close();
                    continue;
                }
                first = false;
                var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                lock (open) open.Add(server);
                await server.ConnectAsync(new UnixDomainSocketEndPoint(realSocket));
                // Neither copy is awaited, so the loop returns to accepting while both directions
                // run.
                _ = Pump(client, server);
                _ = Pump(server, client);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
    }

    private static async Task Pump(Socket from, Socket to)
    {
        var buffer = new byte[65536];
        try
        {
            int read;
            while ((read = await from.ReceiveAsync(buffer)) > 0) await to.SendAsync(buffer.AsMemory(0, read));
            // A read of zero bytes means the sender has finished. Only the sending half is closed,
            // so the opposite pump can still deliver its data.
            to.Shutdown(SocketShutdown.Send);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
    }

    public void Dispose()
    {
        // Closing the sockets makes the pending accept and reads throw, which Serve and Pump catch
        // as their normal end.
        listener.Close();
        lock (open) foreach (var socket in open) socket.Close();
        File.Delete(VirtualDisplay.SocketPath(Number));
    }
}
