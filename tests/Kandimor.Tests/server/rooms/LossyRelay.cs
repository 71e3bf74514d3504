using System.Net;
using System.Net.Sockets;

namespace Kandimor.Tests;

/// <summary>
/// A bad network between clients and a local server: it delays every datagram and drops some, both ways. The server sees
/// them come from another address of the loopback network if one is given.
/// </summary>
internal sealed class LossyRelay : IDisposable
{
    private readonly UdpClient _front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource _closing = new();
    private readonly IPEndPoint _server;
    private readonly IPAddress _from;
    private readonly TimeSpan _delay;
    private readonly double _loss;

    public LossyRelay(int serverPort, TimeSpan delay, double loss, IPAddress? from = null)
    {
        (_server, _delay, _loss) = (new IPEndPoint(IPAddress.Loopback, serverPort), delay, loss);
        _from = from ?? IPAddress.Loopback;
        Task.Run(RelayToServer);
    }

    public int Port => ((IPEndPoint)_front.Client.LocalEndPoint!).Port;

    public void Dispose()
    {
        _closing.Cancel();
        _front.Dispose();
    }

    /// <summary>Each client gets a socket of its own towards the server, by which the server tells them apart.</summary>
    private async Task RelayToServer()
    {
        var (dice, backs) = (new Random(1), new Dictionary<IPEndPoint, UdpClient>());
        while (true)
        {
            var datagram = await _front.ReceiveAsync(_closing.Token);
            if (!backs.TryGetValue(datagram.RemoteEndPoint, out var back))
            {
                backs[datagram.RemoteEndPoint] = back = new UdpClient(new IPEndPoint(_from, 0));
                _ = RelayToClient(back, datagram.RemoteEndPoint);
            }

            _ = Forward(back, datagram.Buffer, _server, dice);
        }
    }

    private async Task RelayToClient(UdpClient back, IPEndPoint client)
    {
        using var owned = back;
        var dice = new Random(2);
        while (true)
            _ = Forward(_front, (await back.ReceiveAsync(_closing.Token)).Buffer, client, dice);
    }

    private async Task Forward(UdpClient socket, byte[] datagram, IPEndPoint receiver, Random dice)
    {
        if (dice.NextDouble() < _loss)
            return;

        await Task.Delay(_delay, _closing.Token);
        await socket.SendAsync(datagram, receiver, _closing.Token);
    }
}
