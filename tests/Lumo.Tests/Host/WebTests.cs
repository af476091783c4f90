/*
 * Checks the game's web requests: which answers count as failures, when an update is required, and
 * that nothing is sent by default or offline. Serve answers a single request on a loopback port
 * with exact bytes, so a test can send broken replies as easily as sound ones. Replies reach the
 * game while it steps, so the update test keeps stepping until one has taken effect.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lumo.Host;

namespace Lumo.Tests;

public sealed class WebTests : IDisposable
{
    /// <summary>
    /// No length is given, so the body lasts until the connection closes and a test can append
    /// whatever it likes.
    /// </summary>
    const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n";

    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\n\r\n", 0, false)]
    [InlineData("miaow\r\n\r\n", 0, false)]
    [InlineData(Ok, Web.MostBytes + 1, false)]
    [InlineData(Ok, 10, true)]
    public async Task A_refusal_or_a_garbled_huge_or_endless_answer_is_a_failure(string head, int bodyBytes, bool stalls)
    {
        // Only the stalled answer should run out of time; the others get a minute, so that they
        // fail by their own fault.
        var patience = TimeSpan.FromSeconds(stalls ? 0.3 : 60);
        // Callbacks run at once on the thread that brings them, as there is no game here to pass
        // them to.
        using var web = new Web(new(), () => new SocketsHttpHandler(), action => action()) { Patience = patience };
        var answer = new TaskCompletionSource<WebAnswer>();
        web.Get(Serve(head + new string('x', bodyBytes), stalls), answer.SetResult);
        Assert.NotNull((await answer.Task.WaitAsync(TimeSpan.FromMinutes(1))).Error);
    }

    [Theory]
    [InlineData("""{ "app_version_goole_play": 42 }""", 41, true)]
    [InlineData("""{ "app_version_goole_play": 42 }""", 42, false)]
    [InlineData("""{ "app_version_goole_play": 42 }""", -1, false)]
    [InlineData("""{ "app_version_ios": 42 }""", 41, false)]
    [InlineData("<html>", 41, false)]
    public void An_update_is_required_when_the_store_is_ahead(string document, int running, bool required)
    {
        using var play = new Play().Setting("versionUrl", Serve(Ok + document)).Start().Steps(2);
        (play.Constants.trenutnaVerzijaIgre, play.Constants.imaUpdate) = (running, !required);

        // The flag was set to the opposite of what is expected, so its change shows that the
        // answer was used; a warning ends the wait as well. With 42 in the store, version 41 needs
        // an update, while 42 and -1 do not.
        Assert.True(SpinWait.SpinUntil(() => play.Steps(1).Constants.imaUpdate == required || !play.Log.Warnings.IsEmpty, 60_000));
        Assert.Equal(required, play.Game.ForcedUpdateHelper.CheckUpdateRequired());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_is_requested_by_default_or_offline(bool offline)
    {
        // Asking for the network throws, so the probe has to be answered without it: true by
        // default and false when offline, even with addresses set.
        using var play = new Play { Network = () => throw new InvalidOperationException("The network was woken.") };
        if (offline) play.Setting("offline", true).Setting("versionUrl", "http://example.org/").Setting("probeUrl", "http://example.org/");
        bool? reached = null;
        play.Start().Game.Platform.Web.Probe(answer => reached = answer);
        play.Wait(30);
        Assert.Equal(!offline, reached);
    }

    /// <summary>Answers one request with these very bytes, and gives the address to ask.</summary>
    /// <remarks>On a thread of its own, so that a test run that keeps the thread pool busy cannot keep the answer waiting.</remarks>
    string Serve(string response, bool stalls = false)
    {
        // The port is known only after the start, so this must come before the address is built.
        server.Start();
        new Thread(() =>
        {
            try
            {
                using var client = server.AcceptSocket();
                // The request is read first, because closing a socket with unread data can reset
                // the connection and lose the answer.
                client.Receive(new byte[4096]);
                client.Send(Encoding.UTF8.GetBytes(response));
                // The client sends nothing more, so this holds the connection open and the body
                // never ends until the client gives up.
                if (stalls) client.Receive(new byte[1]);
            }
            catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
            {
                // The test is over, and its listener closed, before anyone asked.
            }
        })
        { IsBackground = true }.Start();
        return $"http://{server.LocalEndpoint}/version.json";
    }
}
