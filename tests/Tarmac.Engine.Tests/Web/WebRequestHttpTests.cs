/*
 * Runs WebRequest against a real loopback server and checks how success, error statuses, malformed
 * answers, timeouts, size limits and release show up on the request. Each test scripts the
 * server's bytes, starts a request on the headless host's runtime and waits with Finished, which
 * polls for up to 10 seconds. Failed requests are expected to carry an Error, and where the tests
 * look at Bytes it must be null.
 */
using System.Text;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Web;
using Tarmac.Tests.Web;

namespace Tarmac.Engine.Tests.Web;

public sealed class WebRequestHttpTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_good_answer_gives_its_text_and_bytes_and_a_progress_of_one()
    {
        using var server = new LocalServer(() => LocalServer.Http("200 OK", Encoding.UTF8.GetBytes("{\"apps\":[]}")));

        var request = WebRequest.Get(_host.Runtime, server.Url("AdConfig.json")).Finished();

        Assert.Null(request.Error);
        Assert.Equal("{\"apps\":[]}", request.Text);
        Assert.Equal(11, request.Bytes!.Length);
        Assert.Equal(1f, request.Progress);
    }

    [Theory]
    [InlineData("404 Not Found", "404")]
    [InlineData("500 Internal Server Error", "500")]
    public void An_error_status_is_an_error_with_the_status(string statusLine, string expected)
    {
        using var server = new LocalServer(() => LocalServer.Http(statusLine, Encoding.ASCII.GetBytes("nope")));

        var request = WebRequest.Get(_host.Runtime, server.Url("missing")).Finished();

        Assert.Contains(expected, request.Error);
        Assert.Null(request.Bytes);
        Assert.Null(request.Text);
    }

    [Fact]
    public void An_answer_that_is_not_http_is_an_error()
    {
        using var server = new LocalServer(() => Encoding.ASCII.GetBytes("garbage, not a status line\r\n\r\n"));

        var request = WebRequest.Get(_host.Runtime, server.Url("x")).Finished();

        // The server is still alive here, so Url gives the same port and the message must quote
        // the exact address requested.
        Assert.StartsWith($"download of \"{server.Url("x")}\" failed:", request.Error);
        Assert.Null(request.Bytes);
    }

    [Fact]
    public void A_server_that_never_answers_ends_in_a_timeout_error()
    {
        // A null answer leaves the connection open and silent, so the request can end only by its
        // own time limit.
        using var server = new LocalServer(() => null);

        var request = WebRequest.Get(_host.Runtime, server.Url("slow"), timeoutSeconds: 0.3f);
        // Checked right after the start: a request still waiting is neither done nor in error.
        Assert.False(request.IsDone);
        Assert.Null(request.Error);
        request.Finished();

        Assert.Contains("timed out after 0.3 s", request.Error);
        Assert.Null(request.Bytes);
    }

    /// <summary>
    /// An announced length of 5000 already exceeds 4096 in the header; without one, the excess
    /// shows only as the body is read.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_over_the_size_limit_is_an_error_whether_or_not_its_length_is_announced(bool withLength)
    {
        using var server = new LocalServer(() => LocalServer.Http("200 OK", new byte[5000], withLength));

        var request = WebRequest.Get(_host.Runtime, server.Url("big"), maxBytes: 4096).Finished();

        Assert.Contains("too large", request.Error);
        Assert.Contains("4096", request.Error);
        Assert.Null(request.Bytes);
    }

    [Fact]
    public void Releasing_a_running_request_ends_it_with_an_error()
    {
        using var server = new LocalServer(() => null);
        // The 30 second timeout is longer than the 10 seconds Finished waits, so the test passes
        // only if Dispose itself ends the request.
        var request = WebRequest.Get(_host.Runtime, server.Url("slow"), timeoutSeconds: 30f);

        request.Dispose();

        Assert.Contains("released", request.Finished().Error);
    }
}
