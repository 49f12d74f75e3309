using System.Diagnostics;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Web;
using Tarmac.Tests.Web;

namespace Tarmac.Engine.Tests.Web;

public sealed class SlowAnswerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_answer_that_keeps_trickling_is_still_cut_off_by_the_time_limit()
    {
        // One byte every 50 ms keeps the connection busy far beyond the limit; the limit bounds the whole request.
        var body = new byte[400];
        using var server = new LocalServer(_ => new ServedAnswer(LocalServer.Http("200 OK", body), TimeSpan.FromMilliseconds(50)), maxRequests: 1);
        var clock = Stopwatch.StartNew();

        var request = WebRequest.Get(_host.Runtime, server.Url("AdConfig.json"), timeoutSeconds: 0.5f).Finished();

        Assert.Contains("timed out after 0.5 s", request.Error);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.4, 5);
    }
}
