/*
 * Checks the score client's conversation over TCP: connect, wait to be asked for the password,
 * send it, read the reply, send tokens and finish with "c". Connect starts the client and returns
 * the server's end of the connection, on which a test sends replies and Expect reads what the
 * client sent. Connecting blocks the calling thread, but the reading goes on beside it, so tests
 * wait with Await for log lines to appear. No frames are stepped meanwhile.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Emberwing.Game.Core.Services;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Core.Services;

/// <summary>The test plays the server, on a real socket on loopback.</summary>
public sealed class ScoreClientTests : IDisposable
{
    private const string Password = "thirteenchars";
    private const int Patience = 30_000; // milliseconds; only a failing test uses it up

    /// <summary>
    /// Port 0 lets the system choose a free port, which the constructor reads back once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Sandbox game = new();
    private readonly ZTVantorNetwork client;

    public ScoreClientTests()
    {
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Host and Address differ on purpose: the listener is reached through Address, while Host
        // is the text expected as the first log line.
        client = game.Add(new ZTVantorNetwork
        {
            settings = new()
            {
                Host = "127.0.0.2",
                Address = "127.0.0.1",
                Port = port,
                Password = Password,
                AcceptanceWord = "okay",
            },
        });
    }

    public void Dispose()
    {
        game.Dispose();
        listener.Dispose();
    }

    [Fact]
    public void It_signs_in_sends_its_tokens_logs_safely_and_says_goodbye()
    {
        // Posting without a connection must not open one, and neither must a second
        // ConnectToServer while the first connection is up.
        ZTVantorNetwork.PostScore();
        Assert.False(listener.Pending());

        using Socket server = Connect("Your password, please");
        Expect(server, Password);
        server.Send("okay"u8);
        ZTVantorNetwork.ConnectToServer();
        Assert.False(listener.Pending());

        ZTVantorNetwork.PostScore();
        client.GetScore();
        Expect(server, "kwop31862hv3m82");

        // Nothing frames the messages, so one that follows the reply too closely is taken as part of it.
        const string Escaped = @"é\x1B[2J\x0A***";
        byte[] hostile = Encoding.UTF8.GetBytes($"é\e[2J\n{Password}");
        // The message is sent again on each try until one arrives as a piece of its own. In the
        // log the é stays, the escape and the line feed become \x1B and \x0A, and the password
        // becomes three stars.
        Await(() => server.Send(hostile) > 0 && game.Log.Infos.Any(line => line.StartsWith(Escaped)), pause: 20);
        game.App.Quit();
        Expect(server, "c");
        Assert.Equal(["127.0.0.2", "Your password, please", "S"], game.Log.Infos.Take(3));
        Assert.Contains(game.Log.Infos, line => line.StartsWith("okay")); // the reply, with whatever came on its heels
        Assert.DoesNotContain(game.Log.Infos, line => line.Contains(Password) || line.Any(char.IsControl));
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void After_a_refused_password_it_still_says_goodbye()
    {
        using Socket server = Connect("password?");
        Expect(server, Password);
        server.Send("no"u8);
        Await(() => game.Log.Infos.Contains("no"));

        game.App.Quit();
        Expect(server, "c");
        // Zero bytes means the client has closed its end in good order after the goodbye.
        Assert.Equal(0, server.Receive(new byte[1]));
    }

    [Theory]
    [InlineData(0, "hello")]
    [InlineData(1024, "password")] // beyond the first piece
    public void A_server_that_does_not_ask_for_the_password_never_gets_it(int padding, string text)
    {
        using Socket server = Connect(new string('x', padding) + text);
        // The two lines are the host and the greeting. After them the first byte to reach the
        // server must be the "c" of the goodbye; a password sent earlier would arrive before it
        // and fail Expect.
        Await(() => game.Log.Infos.Count == 2);
        game.App.Quit();
        Expect(server, "c");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_closes_or_resets_costs_one_warning_and_can_be_connected_to_again(bool reset)
    {
        using (Socket server = Connect("password?"))
        {
            Expect(server, Password);
            // With linger on and a time of 0, disposing of the socket resets the connection; with
            // linger off it closes normally.
            server.LingerState = new(reset, 0);
        }

        Await(() => game.Log.Warnings.Count > 0);
        ZTVantorNetwork.PostScore();
        using Socket again = Connect("password?");
        Expect(again, Password);
        Assert.Single(game.Log.Warnings);
    }

    [Fact]
    public void A_server_that_hangs_up_after_refusing_the_password_can_be_connected_to_again()
    {
        using (Socket server = Connect("password?"))
        {
            Expect(server, Password);
            server.Send("no"u8);
            Await(() => game.Log.Infos.Contains("no"));
        }

        // The client may not have noticed the hang-up yet, and while it thinks itself connected a
        // call opens nothing. So the call is repeated until a new connection is waiting.
        Await(() =>
        {
            ZTVantorNetwork.ConnectToServer();
            return listener.Pending();
        });
    }

    [Fact]
    public void A_silent_server_costs_one_warning_and_does_not_hold_up_quitting()
    {
        using Socket server = Connect("");
        // An empty greeting sends no bytes, so the client has to give up waiting by itself, and
        // sooner than Patience runs out.
        Await(() => game.Log.Warnings.Count > 0);
        game.App.Quit();
        Expect(server, "c");
        Assert.Single(game.Log.Warnings);
    }

    [Fact]
    public void A_refused_connection_costs_one_warning()
    {
        listener.Stop();
        ZTVantorNetwork.ConnectToServer();
        ZTVantorNetwork.PostScore();
        Assert.StartsWith("Could not reach the score server", Assert.Single(game.Log.Warnings));
    }

    [Fact]
    public void A_server_that_never_answers_the_connection_is_given_up_after_three_seconds()
    {
        // A listener whose queue is full lets new connections go unanswered, on Linux; elsewhere it refuses them.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux leaves a connection to a full queue unanswered.");
        using var crowded = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        crowded.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        crowded.Listen(0);
        List<Socket> queue = [];
        try
        {
            // Connections are opened until one gets no answer within 200,000 microseconds, which
            // shows that the queue is full. A non-blocking Connect throws at once while the
            // attempt goes on, so the exception is expected and Poll tells the outcome.
            bool answered = true;
            while (answered && queue.Count < 16)
            {
                var waiting = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
                queue.Add(waiting);
                Assert.Throws<SocketException>(() => waiting.Connect(crowded.LocalEndPoint!));
                answered = waiting.Poll(200_000, SelectMode.SelectWrite);
            }

            Assert.False(answered, "The queue never filled.");
            int port = ((IPEndPoint)crowded.LocalEndPoint!).Port;
            // The static calls now have to reach this second client; the one from the constructor
            // would connect to its listener at once.
            game.Add(new ZTVantorNetwork { settings = new() { Address = "127.0.0.1", Port = port } });
            var clock = Stopwatch.StartNew();
            ZTVantorNetwork.ConnectToServer();
            Assert.InRange(clock.Elapsed.TotalSeconds, 2.9, 4);
            Assert.Equal("Could not reach the score server: no answer", Assert.Single(game.Log.Warnings));
        }
        finally
        {
            queue.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>
    /// Checks the condition before each pause, and counts only the pauses towards Patience, not the
    /// time the condition itself takes. With a pause of 2 that allows 15,000 pauses.
    /// </summary>
    private static void Await(Func<bool> condition, int pause = 2)
    {
        for (int waited = 0; !condition(); waited += pause)
        {
            Assert.True(waited < Patience, "It never happened.");
            Thread.Sleep(pause);
        }
    }

    /// <summary>
    /// Reads exactly as many bytes as the text has characters, so the text must be ASCII. However
    /// the bytes were split on the way, they are put together, and later ones stay in the socket.
    /// The stream does not own the socket, which stays open for the next call.
    /// </summary>
    private static void Expect(Socket server, string text)
    {
        var received = new byte[text.Length];
        using var stream = new NetworkStream(server) { ReadTimeout = Patience };
        stream.ReadExactly(received);
        Assert.Equal(text, Encoding.UTF8.GetString(received));
    }

    private Socket Connect(string greeting)
    {
        ZTVantorNetwork.ConnectToServer();
        // The system completes the connection before it is accepted, so the blocking call above
        // can return on this same thread.
        Await(listener.Pending);
        Socket server = listener.AcceptSocket();
        server.Send(Encoding.UTF8.GetBytes(greeting));
        return server;
    }
}
