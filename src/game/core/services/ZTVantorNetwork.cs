/*
 * Keeps a TCP connection to the score server and sends short text requests over it. Static callers
 * reach the registered instance through self, so ConnectToServer and PostScore do nothing when
 * there is none. Both ways of connecting end in Connect, and until it has succeeded once, requests
 * are dropped. The connection is disposed of on quitting and on destruction.
 */
using System.Net;
using System.Net.Sockets;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Core.Services;

/// <summary>The client of the maker's score server. It holds at most one connection, and opens none unless asked to.</summary>
public sealed class ZTVantorNetwork : Behaviour
{
    private const string PostScoreToken = "kwop31862";
    private const string AskForScoresToken = "hv3m82";

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(3);

    public required ScoreServerSettings settings;

    private ScoreServerConnection? connection;

    /// <summary>Whether there is a server to connect to.</summary>
    public static bool IsConfigured => self is not null;

    private static ZTVantorNetwork? self => Current<ZTVantorNetwork>.Value;

    public static void ConnectToServer() => self?.CS();

    public static void PostScore() => self?.connection?.Send(PostScoreToken);

    public void GetScore()
    {
        Log.Info("send");
        connection?.Send(AskForScoresToken);
    }

    public void CS() => Connect(settings.Host, settings.Address, settings.Port);

    public void ConnectTo(string ip, int port) => Connect(null, ip, port);

    protected override void OnCreated() => Current<ZTVantorNetwork>.Value = this;

    protected override void OnAppQuit() => connection?.Dispose();

    protected override void OnDestroyed() => connection?.Dispose();

    /// <summary>
    /// Blocks the calling thread until the attempt succeeds or fails. The lookup and the connection
    /// share one deadline of 3 seconds, so a lookup that takes 2 leaves 1 for connecting.
    /// </summary>
    private void Connect(string? host, string ip, int port)
    {
        if (connection is { IsOpen: true })
            return;

        connection?.Dispose();
        using var deadline = new CancellationTokenSource(ConnectTimeout);
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // The result is only logged, but a lookup that fails or times out ends the attempt
            // before the socket connects.
            if (host is not null)
                Log.Info($"{Dns.GetHostAddressesAsync(host).WaitAsync(deadline.Token).GetAwaiter().GetResult().FirstOrDefault()}");
            socket.ConnectAsync(IPAddress.Parse(ip), port, deadline.Token).AsTask().GetAwaiter().GetResult();
            connection = new(socket, settings, Log.Sink);
        }
        catch (Exception failure)
            when (failure is SocketException or OperationCanceledException or FormatException or ArgumentException)
        {
            // No connection has taken the socket over at this point, so it is closed here.
            socket.Dispose();
            string reason = failure is OperationCanceledException ? "no answer" : failure.Message;
            Log.Warning($"Could not reach the score server: {reason}");
        }
    }
}
