using System.Net;
using System.Net.Sockets;

namespace Playday.Desktop.Tests.Window;

/// <summary>
/// An X display, reached over TCP, that lets its first client through to a real server and shuts the
/// door on every later one: what a window system looks like that refuses the window after a check passed.
/// </summary>
internal sealed class OneConnectionDisplay : IDisposable
{
    private readonly TcpListener listener;
    private readonly string serverSocket;
    private readonly CancellationTokenSource stop = new();

    public OneConnectionDisplay(int serverDisplay)
    {
        serverSocket = $"/tmp/.X11-unix/X{serverDisplay}";
        (listener, Number) = Listen();
        _ = Task.Run(Serve);
    }

    /// <summary>The DISPLAY value that reaches this display.</summary>
    public string Name => $"127.0.0.1:{Number}";

    private int Number { get; }

    // X over TCP is port 6000 + the display number.
    private static (TcpListener, int) Listen()
    {
        for (int number = 300 + Random.Shared.Next(300); ; number++)
        {
            var listener = new TcpListener(IPAddress.Loopback, 6000 + number);
            try
            {
                listener.Start();
                return (listener, number);
            }
            catch (SocketException) { listener.Dispose(); }
        }
    }

    private async Task Serve()
    {
        try
        {
            using var first = await listener.AcceptTcpClientAsync(stop.Token);
            using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            await server.ConnectAsync(new UnixDomainSocketEndPoint(serverSocket), stop.Token);
            using var client = first.GetStream();
            using var upstream = new NetworkStream(server);
            var pumps = Task.WhenAll(client.CopyToAsync(upstream, stop.Token), upstream.CopyToAsync(client, stop.Token));
            while (!stop.IsCancellationRequested) (await listener.AcceptTcpClientAsync(stop.Token)).Dispose();
            await pumps;
        }
        catch (OperationCanceledException) { }
        catch (IOException) { }
        catch (SocketException) { }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        listener.Dispose();
        stop.Dispose();
    }
}
