using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmere.Game.Tests;

/// <summary>The ways in which a server can behave.</summary>
public enum Manner
{
    Good,
    Error500,
    Refused,
    Silent,
    Garbage,
    Undated,
    Stalled,
    Endless,
}

/// <summary>A real server on a port of its own. It speaks HTTP by hand, so that it can also speak it badly.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly Socket listener = Bound();

    // Holds a port on which nobody listens.
    readonly Socket deadEnd = Bound();
    readonly CancellationTokenSource closing = new();

    public LoopbackServer(Manner manner = Manner.Good)
    {
        Manner = manner;
        listener.Listen();
        _ = Task.Run(Accept);
    }

    public Manner Manner { get; set; }

    public string Date { get; set; } = "Thu, 17 Dec 2026 16:18:14 GMT";

    /// <summary>By name: "notice", "mail", "version", "blocks". Any other is empty.</summary>
    public ConcurrentDictionary<string, string> Pages { get; } = [];

    /// <summary>Each request as its method, its path and its body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Settings that point every request here. They are impatient only where no answer is to come.</summary>
    public Settings Settings => new()
    {
        ProfileName = TestGame.Profile,
        ClockUrl = Url("clock"),
        NoticeUrl = Url("notice"),
        MailUrl = Url("mail"),
        VersionUrl = Url("version"),
        BlockListUrl = Url("blocks"),
        TimeoutSeconds = Manner is Manner.Silent or Manner.Stalled ? 0.2f : 20,
    };

    public string Url(string page) => $"http://{(Manner == Manner.Refused ? deadEnd : listener).LocalEndPoint}/{page}";

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        deadEnd.Dispose();
    }

    static Socket Bound()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    // Both of these end by an exception that nobody awaits, when the server closes or the game hangs up.
    async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptAsync(closing.Token));
    }

    async Task Serve(Socket client)
    {
        await using var stream = new NetworkStream(client, ownsSocket: true);
        string page = Pages.GetValueOrDefault(await ReadRequest(stream), "");
        string headers = $"Connection: close\r\nDate: {Date}\r\n";
        await stream.WriteAsync(Encoding.UTF8.GetBytes(Manner switch
        {
            Manner.Silent => "",
            Manner.Garbage => "\0\u00ff\u0001 no protocol at all\r\n\r\n",
            Manner.Undated => $"HTTP/1.1 200 OK\r\nConnection: close\r\nDate: some day\r\n\r\n{page}",
            Manner.Error500 => $"HTTP/1.1 500 Internal Server Error\r\n{headers}\r\n<h1>Sorry</h1>",
            _ => $"HTTP/1.1 200 OK\r\n{headers}\r\n{page}",
        }));

        if (Manner is Manner.Silent or Manner.Stalled)
            await Task.Delay(Timeout.Infinite, closing.Token);

        while (Manner == Manner.Endless)
            await stream.WriteAsync(new byte[1 << 16], closing.Token);
    }

    async Task<string> ReadRequest(Stream stream)
    {
        var reader = new StreamReader(stream);
        string[] request = (await reader.ReadLineAsync())!.Split(' ');
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        Requests.Enqueue($"{request[0]} {request[1]} {new string(body)}".TrimEnd());
        return request[1].TrimStart('/');
    }
}
