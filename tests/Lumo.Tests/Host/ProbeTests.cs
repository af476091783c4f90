/*
 * Checks that the game's idea of being online follows the answer to its probe, and that the game
 * keeps running until that answer comes. A loopback server takes the request and holds its reply
 * until the test releases it, so the test decides what happens in between.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Lumo.Tests;

public sealed class ProbeTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which LocalEndpoint gives once the server has
    /// started.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n", true)]
    [InlineData("HTTP/1.1 503 Service Unavailable\r\nConnection: close\r\n\r\n", false)]
    public async Task The_game_sees_the_internet_only_when_the_probe_reaches_it_and_goes_on_while_it_waits(string answer, bool online)
    {
        // asked tells the test that the request has arrived, and release lets the server reply.
        var asked = new TaskCompletionSource();
        var release = new TaskCompletionSource();
        server.Start();
        _ = Task.Run(async () =>
        {
            using var client = await server.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[4096]);
            asked.SetResult();
            await release.Task;
            await client.SendAsync(Encoding.UTF8.GetBytes(answer));
        });

        using var play = new Play().Setting("probeUrl", JsonValue.Create($"http://{server.LocalEndpoint}/")).Start();
        await asked.Task.WaitAsync(TimeSpan.FromMinutes(1));

        // Whatever the game believed meanwhile, only the answer settles it.
        play.Wait(2).Constants.ImaNet = !online;
        release.SetResult();

        // The answer comes on the thread pool.
        await play.UntilAnswered(() => play.Constants.ImaNet == online);
    }
}
