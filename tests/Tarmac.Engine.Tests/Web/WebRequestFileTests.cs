/*
 * Exercises WebRequest on file addresses, bare paths and malformed addresses, and the bundle cache
 * that GetBundle keeps for each runtime. Tests write files into a temporary folder through
 * WriteFile, start a request on the headless host's runtime, and read the result directly where it
 * must be ready at once or through Finished where waiting is allowed. Failures are expected in
 * Error, not as exceptions.
 */
using System.Text;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Web;

namespace Tarmac.Engine.Tests.Web;

public sealed class WebRequestFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case starts with its
    /// own runtime, an empty bundle cache and an empty folder.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tarmac-web-");

    public void Dispose()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void A_file_address_is_done_at_its_first_poll_with_the_bytes_and_the_text_without_its_byte_order_mark()
    {
        var path = WriteFile("hello.txt", [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("héllo")]);

        var request = WebRequest.Get(_host.Runtime, "file://" + path);

        // Asserted without Finished, because the request must be done the first time it is asked.
        Assert.True(request.IsDone);
        Assert.Null(request.Error);
        // Three bytes of byte order mark plus six for "héllo", whose é takes two bytes in UTF-8,
        // make 9. Bytes keeps the mark while Text drops it.
        Assert.Equal(9, request.Bytes!.Length);
        Assert.Equal("héllo", request.Text);
        Assert.Equal(1f, request.Progress);
        Assert.False(request.IsFromCache);
    }

    [Fact]
    public void A_bare_absolute_path_is_read_as_a_file()
    {
        var path = WriteFile("plain.bundle", [1, 2, 3]);

        Assert.Equal([1, 2, 3], WebRequest.Get(_host.Runtime, path).Finished().Bytes);
    }

    [Theory]
    [InlineData("", "empty")]
    [InlineData("   ", "empty")]
    [InlineData("not an address", "not a valid address")]
    [InlineData("ftp://example.org/file", "\"ftp\" is not supported")]
    [InlineData("mailto:someone@example.org", "\"mailto\" is not supported")]
    public void A_bad_address_is_an_error_at_once_never_an_exception(string url, string expected)
    {
        var request = WebRequest.Get(_host.Runtime, url);

        Assert.True(request.IsDone);
        Assert.Contains(expected, request.Error);
        Assert.Null(request.Bytes);
    }

    [Fact]
    public void A_null_address_is_an_error_too()
    {
        // Error is read without polling, so a null address must fail inside the call itself, for
        // bundles as well.
        Assert.Contains("empty", WebRequest.Get(_host.Runtime, null!).Error);
        Assert.Contains("empty", WebRequest.GetBundle(_host.Runtime, null!, 0).Error);
    }

    [Fact]
    public void A_missing_file_is_an_error_naming_it()
    {
        var path = Path.Combine(_folder.FullName, "nothing.bundle");

        var request = WebRequest.Get(_host.Runtime, "file://" + path).Finished();

        Assert.Contains(path, request.Error);
        Assert.Null(request.Text);
    }

    [Fact]
    public void A_file_over_the_size_limit_is_an_error()
    {
        var path = WriteFile("big.bin", new byte[2048]);

        var request = WebRequest.Get(_host.Runtime, "file://" + path, maxBytes: 1024).Finished();

        Assert.Contains("too large", request.Error);
        Assert.Null(request.Bytes);
    }

    [Fact]
    public void A_bundle_request_is_served_from_the_cache_by_address_and_version_until_the_cache_is_cleared()
    {
        var path = WriteFile("title.bundle", [7, 7, 7]);
        var url = "file://" + path;
        var first = WebRequest.GetBundle(_host.Runtime, url, 0).Finished();
        // With the file gone, only the cache can still supply these bytes; a request that goes
        // back to the disk must fail.
        File.Delete(path);

        var second = WebRequest.GetBundle(_host.Runtime, url, 0);
        // Version 1 was never fetched, so this misses the cache and fails on the deleted file,
        // which proves that the version is part of the key.
        var otherVersion = WebRequest.GetBundle(_host.Runtime, url, 1).Finished();
        WebRequest.ClearBundleCache(_host.Runtime);
        var afterClear = WebRequest.GetBundle(_host.Runtime, url, 0).Finished();

        Assert.False(first.IsFromCache);
        Assert.True(second.IsDone);
        Assert.True(second.IsFromCache);
        Assert.Equal([7, 7, 7], second.Bytes);
        Assert.NotNull(otherVersion.Error);
        Assert.NotNull(afterClear.Error);
        // Clearing the cache must not take the bytes away from a request that already holds them.
        Assert.Equal([7, 7, 7], first.Bytes);
    }

    [Fact]
    public void A_failed_bundle_download_is_not_cached_and_each_runtime_has_its_own_cache()
    {
        var path = Path.Combine(_folder.FullName, "late.bundle");
        var url = "file://" + path;
        // The file does not exist yet, so this fails. Once it is written, the same address and
        // version must succeed, which a remembered failure would prevent.
        Assert.NotNull(WebRequest.GetBundle(_host.Runtime, url, 0).Finished().Error);
        File.WriteAllBytes(path, [4, 2]);

        Assert.Equal([4, 2], WebRequest.GetBundle(_host.Runtime, url, 0).Finished().Bytes);
        using var other = new HeadlessHost();
        // One entry after two requests: the success counts and the failure does not.
        Assert.Equal(1, WebRequest.CachedBundleCount(_host.Runtime));
        Assert.Equal(0, WebRequest.CachedBundleCount(other.Runtime));
    }

    private string WriteFile(string name, byte[] bytes)
    {
        var path = Path.Combine(_folder.FullName, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
