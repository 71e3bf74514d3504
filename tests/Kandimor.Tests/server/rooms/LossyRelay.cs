using System.Net;
using System.Net.Sockets;

namespace Kandimor.Tests;

/// <summary>A bad network between one client and a local server: it delays every datagram and drops some, both ways.</summary>
internal sealed class LossyRelay : IDisposable
{
    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource _closing = new();

    public LossyRelay(int serverPort, TimeSpan delay, double loss) =>
        Task.Run(() => Relay(new IPEndPoint(IPAddress.Loopback, serverPort), delay, loss));

    public int Port => ((IPEndPoint)_socket.Client.LocalEndPoint!).Port;

    public void Dispose()
    {
        _closing.Cancel();
        _socket.Dispose();
    }

    private async Task Relay(IPEndPoint server, TimeSpan delay, double loss)
    {
        var (dice, client) = (new Random(1), server);
        while (true)
        {
            var datagram = await _socket.ReceiveAsync(_closing.Token);
            var isFromServer = datagram.RemoteEndPoint.Equals(server);
            if (!isFromServer)
                client = datagram.RemoteEndPoint;
            if (dice.NextDouble() >= loss)
                _ = Forward(datagram.Buffer, isFromServer ? client : server, delay);
        }
    }

    private async Task Forward(byte[] datagram, IPEndPoint receiver, TimeSpan delay)
    {
        await Task.Delay(delay, _closing.Token);
        await _socket.SendAsync(datagram, receiver, _closing.Token);
    }
}
