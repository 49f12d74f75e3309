/*
 * Answers loopback TCP connections with scripted raw bytes, so web request tests can meet good,
 * malformed or silent servers. The constructor starts listening and leaves an accept loop running
 * on the thread pool; the loop records each client and hands it to a task of its own. The answer
 * delegate therefore runs on pool threads, after a client's request header has fully arrived.
 * Dispose cancels the loop, then closes the recorded clients under the same lock that guards
 * adding them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarmac.Engine.Tests.Web;

/// <summary>
/// A tiny server on 127.0.0.1 that answers every request with the raw bytes a test chooses, so it can also
/// answer with something that is not HTTP, or not at all.
/// </summary>
internal sealed class LocalServer : IDisposable
{
    /// <summary>
    /// Port 0 makes the system pick a free port, which Url reads back, so several servers can run
    /// at once.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly List<TcpClient> _clients = [];

    public LocalServer(Func<byte[]?> answer)
    {
        _listener.Start();
        _ = Task.Run(() => AcceptAsync(answer));
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/{path}";

    /// <summary>
    /// With withLength false the reader learns where the body ends only from the end of the stream,
    /// which AnswerAsync signals after writing.
    /// </summary>
    public static byte[] Http(string statusLine, byte[] body, bool withLength = true)
        => [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {statusLine}\r\n{(withLength ? $"Content-Length: {body.Length}\r\n" : string.Empty)}Connection: close\r\n\r\n"), .. body];

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_clients)
        {
            _clients.ForEach(c => c.Dispose());
        }
    }

    private async Task AcceptAsync(Func<byte[]?> answer)
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                lock (_clients)
                {
                    _clients.Add(client);
                }

                _ = Task.Run(() => AnswerAsync(client, answer));
            }
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }

    private static async Task AnswerAsync(TcpClient client, Func<byte[]?> answer)
    {
        try
        {
            var stream = client.GetStream();
            var request = new StringBuilder();
            var buffer = new byte[1024];
            // A header can arrive over several reads, so the text gathers until the blank line
            // that ends it.
            while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                var read = await stream.ReadAsync(buffer);
                if (read == 0)
                {
                    return;
                }

                request.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }

            // Null: keep the connection open and say nothing.
            if (answer() is not { } bytes)
            {
                return;
            }

            await stream.WriteAsync(bytes);
            // Ends the sending side only; the client stays in the list for Dispose to close.
            client.Client.Shutdown(SocketShutdown.Send);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or SocketException)
        {
        }
    }
}
