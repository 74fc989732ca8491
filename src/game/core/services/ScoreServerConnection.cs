using System.Net.Sockets;
using System.Text;
using Emberwing.Platform.Logging;

namespace Emberwing.Game.Core.Services;

/// <summary>An open socket to the score server, and the thread that answers its greeting and logs what it sends.</summary>
internal sealed class ScoreServerConnection : IDisposable
{
    private const int MessageSize = 1024;
    private const string LeavingToken = "c";

    private static readonly TimeSpan GreetingPatience = TimeSpan.FromSeconds(3);

    private readonly Socket selfS;
    private readonly Thread receiveThread;
    private readonly ScoreServerSettings settings;
    private readonly ILogSink log;
    private int closed;

    public ScoreServerConnection(Socket socket, ScoreServerSettings settings, ILogSink log)
    {
        (selfS, this.settings, this.log) = (socket, settings, log);
        selfS.SendTimeout = 500; // milliseconds: a server that reads nothing must not hold up the game
        receiveThread = new(Listen) { IsBackground = true, Name = "Score server" };
        receiveThread.Start();
    }

    /// <summary>Until either side closes it, or it fails. A refused password leaves it open.</summary>
    public bool IsOpen => Volatile.Read(ref closed) == 0 && !HungUpUnheard;

    /// <summary>After a refusal no thread is listening, so the socket itself has to be asked.</summary>
    private bool HungUpUnheard => !receiveThread.IsAlive && selfS.Poll(0, SelectMode.SelectRead) && selfS.Available == 0;

    public void Send(string text)
    {
        try
        {
            if (IsOpen)
                selfS.Send(Encoding.UTF8.GetBytes(text));
        }
        catch (Exception failure) when (IsBrokenSocket(failure))
        {
            Lose(failure.Message);
        }
    }

    /// <summary>Says goodbye and closes the socket, which also releases a receive that is waiting.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref closed, 1) == 0)
        {
            selfS.Send(Encoding.UTF8.GetBytes(LeavingToken), SocketFlags.None, out _);
            TryShutDown();
        }

        selfS.Dispose();
    }

    private static bool IsBrokenSocket(Exception failure) => failure is SocketException or ObjectDisposedException;

    private void TryShutDown()
    {
        try
        {
            selfS.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The server has gone already.
        }
    }

    private void Listen()
    {
        WarnOfSilence();
        if (Receive() is not { } greeting)
            return;

        LogReceived(greeting);
        if (!greeting.Contains("password", StringComparison.Ordinal) || !SignIn())
            return;

        while (Receive() is { } message)
            LogReceived(message);
    }

    private void WarnOfSilence()
    {
        try
        {
            if (!selfS.Poll(GreetingPatience, SelectMode.SelectRead) && IsOpen)
                log.Write(LogLevel.Warning, "The score server has sent no greeting.");
        }
        catch (Exception failure) when (IsBrokenSocket(failure))
        {
            Lose(failure.Message);
        }
    }

    private bool SignIn()
    {
        if (settings is not { Password: { } password, AcceptanceWord: { } acceptanceWord })
        {
            log.Write(LogLevel.Warning, "The score server asks for a password, but none is set, or no word of acceptance.");
            return false;
        }

        log.Write(LogLevel.Info, "S");
        Send(password);
        if (Receive() is not { } reply)
            return false;

        LogReceived(reply);
        return reply.Contains(acceptanceWord, StringComparison.Ordinal);
    }

    /// <returns>None once the connection is over.</returns>
    private string? Receive()
    {
        Span<byte> buffer = stackalloc byte[MessageSize];
        try
        {
            if (selfS.Receive(buffer) is > 0 and var length)
                return Encoding.UTF8.GetString(buffer[..length]);
            Lose("the server closed it");
        }
        catch (Exception failure) when (IsBrokenSocket(failure))
        {
            Lose(failure.Message);
        }

        return null;
    }

    private void Lose(string reason)
    {
        if (Interlocked.Exchange(ref closed, 1) == 0)
            log.Write(LogLevel.Warning, $"Lost the connection to the score server: {reason}");
    }

    /// <summary>The text is the server's, so it may neither steer the terminal nor echo the password into the log.</summary>
    private void LogReceived(string text)
    {
        if (settings.Password is { Length: > 0 } password)
            text = text.Replace(password, "***", StringComparison.Ordinal);
        log.Write(LogLevel.Info, string.Concat(text.Select(c => char.IsControl(c) ? $"\\x{(int)c:X2}" : c.ToString())));
    }
}
