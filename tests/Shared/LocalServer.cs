using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarmac.Tests.Web;

/// <summary>
/// A tiny server on 127.0.0.1 (an ephemeral port) that answers each request with the raw bytes a test chooses for its
/// path, so it can also answer with something that is not HTTP, slowly, or not at all. It is bounded: after
/// <c>maxRequests</c> requests or <c>lifetime</c> it stops listening, and disposing it closes every connection.
/// </summary>
internal sealed class LocalServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop;
    private readonly List<TcpClient> _clients = [];
    private readonly List<string> _paths = [];
    private readonly int _maxRequests;

    public LocalServer(Func<byte[]?> answer)
        : this(_ => new ServedAnswer(answer()))
    {
    }

    /// <param name="answer">The answer to a request, given its path and query ("/AdConfig.json?t=0.5").</param>
    /// <param name="maxRequests">Connections beyond this many are closed unanswered.</param>
    /// <param name="lifetime">How long the server listens at most (default a minute).</param>
    public LocalServer(Func<string, ServedAnswer> answer, int maxRequests = 64, TimeSpan? lifetime = null)
    {
        _maxRequests = maxRequests;
        _stop = new CancellationTokenSource(lifetime ?? TimeSpan.FromSeconds(60));
        _listener.Start();
        _ = Task.Run(() => AcceptAsync(answer));
    }

    /// <summary>The address of <paramref name="path"/> on this server.</summary>
    public string Url(string path) => $"{Root}{path}";

    /// <summary>The server's root address, ending in "/".</summary>
    public string Root => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";

    /// <summary>The paths asked for so far, in order.</summary>
    public IReadOnlyList<string> Paths
    {
        get
        {
            lock (_paths)
            {
                return [.. _paths];
            }
        }
    }

    public static byte[] Http(string statusLine, byte[] body, bool withLength = true)
        => [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {statusLine}\r\n{(withLength ? $"Content-Length: {body.Length}\r\n" : string.Empty)}Connection: close\r\n\r\n"), .. body];

    public static ServedAnswer Ok(byte[] body) => new(Http("200 OK", body));

    public static ServedAnswer Ok(string body) => Ok(Encoding.UTF8.GetBytes(body));

    public static ServedAnswer NotFound => new(Http("404 Not Found", "missing"u8.ToArray()));

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_clients)
        {
            _clients.ForEach(c => c.Dispose());
        }
    }

    private async Task AcceptAsync(Func<string, ServedAnswer> answer)
    {
        try
        {
            using var stopping = _stop.Token.Register(_listener.Stop);
            while (!_stop.IsCancellationRequested)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                int count;
                lock (_clients)
                {
                    _clients.Add(client);
                    count = _clients.Count;
                }

                if (count > _maxRequests)
                {
                    client.Dispose();
                    continue;
                }

                _ = Task.Run(() => AnswerAsync(client, answer));
            }
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException or InvalidOperationException)
        {
        }
    }

    private async Task AnswerAsync(TcpClient client, Func<string, ServedAnswer> answer)
    {
        try
        {
            var stream = client.GetStream();
            var request = new StringBuilder();
            var buffer = new byte[1024];
            while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                var read = await stream.ReadAsync(buffer, _stop.Token);
                if (read == 0)
                {
                    return;
                }

                request.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }

            var path = request.ToString().Split(' ') is [_, var target, ..] ? target : "/";
            lock (_paths)
            {
                _paths.Add(path);
            }

            var served = answer(path);

            // No bytes: keep the connection open and say nothing.
            if (served.Bytes is not { } bytes)
            {
                return;
            }

            if (served.TricklePause is { } pause)
            {
                foreach (var b in bytes)
                {
                    await stream.WriteAsync(new[] { b }, _stop.Token);
                    await Task.Delay(pause, _stop.Token);
                }
            }
            else
            {
                await stream.WriteAsync(bytes, _stop.Token);
            }

            client.Client.Shutdown(SocketShutdown.Send);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or SocketException or OperationCanceledException)
        {
        }
    }
}

/// <summary>What <see cref="LocalServer"/> sends for one request: the bytes (null for silence), at once or one byte per pause.</summary>
public sealed record ServedAnswer(byte[]? Bytes, TimeSpan? TricklePause = null)
{
    public static ServedAnswer Silent { get; } = new((byte[]?)null);
}
