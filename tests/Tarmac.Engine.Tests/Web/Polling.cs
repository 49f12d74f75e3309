using Tarmac.Engine.Web;

namespace Tarmac.Engine.Tests.Web;

/// <summary>Polls a request from the test thread, as a routine on the main thread would.</summary>
internal static class Polling
{
    public static WebRequest Finished(this WebRequest request, int maxMilliseconds = 10_000)
    {
        var deadline = Environment.TickCount64 + maxMilliseconds;
        while (!request.IsDone)
        {
            Assert.True(Environment.TickCount64 < deadline, $"the request of {request.Url} never finished");
            Thread.Sleep(2);
        }

        return request;
    }
}
