/*
 * Checks that scene bundles survive a round trip and that damaged or foreign bytes are refused
 * with a telling error instead of an exception. A bundle is a JSON document, a newline, and a line
 * holding "sha256:" with the lowercase hex hash of the document. Tests of the contents therefore
 * need a correct checksum, or TryRead would stop at that check first.
 */
using System.Security.Cryptography;
using System.Text;
using Tarmac.Engine.Scenes;

namespace Tarmac.Engine.Tests.Scenes;

public sealed class SceneBundleTests
{
    [Fact]
    public void A_written_bundle_reads_back_with_its_scene_and_fingerprint()
    {
        var bytes = SceneBundle.Write("chubing", "abc123");

        // Passing the error as the assertion message makes a failed read print its reason.
        Assert.True(SceneBundle.TryRead(bytes, out var bundle, out var error), error);
        Assert.Equal("chubing", bundle.SceneName);
        Assert.Equal("abc123", bundle.Fingerprint);
        Assert.Equal(SceneBundle.CurrentVersion, bundle.Version);
        Assert.Equal(string.Empty, error);
        Assert.Equal("chubing.bundle", SceneBundle.FileNameFor("chubing"));
    }

    [Fact]
    public void A_changed_byte_anywhere_in_the_document_fails_the_checksum()
    {
        var bytes = SceneBundle.Write("title", "abc123");
        // The first newline ends the document, so the loop damages document bytes and leaves the
        // checksum line whole.
        var newline = Array.IndexOf(bytes, (byte)'\n');

        for (var i = 0; i < newline; i++)
        {
            var damaged = (byte[])bytes.Clone();
            damaged[i] ^= 0x01;
            Assert.False(SceneBundle.TryRead(damaged, out var bundle, out var error));
            Assert.Null(bundle);
            Assert.Contains("checksum", error);
        }
    }

    [Fact]
    public void Another_version_with_a_good_checksum_is_refused_by_its_number()
    {
        // Encode adds a matching checksum, so the refusal can come from the version alone.
        var bytes = SceneBundle.Encode(SceneBundle.FormatName, SceneBundle.CurrentVersion + 1, "title", "abc123");

        Assert.False(SceneBundle.TryRead(bytes, out _, out var error));
        Assert.Contains($"version {SceneBundle.CurrentVersion + 1}", error);
    }

    /// <summary>
    /// "[1, 2" is cut off and does not parse, while "42" is valid JSON without a format field and
    /// so fails on the format.
    /// </summary>
    [Theory]
    [InlineData("{\"format\":\"something-else\",\"version\":1,\"scene\":\"title\",\"fingerprint\":\"f\"}", "format")]
    [InlineData("{\"format\":\"tarmac-scene-bundle\",\"scene\":\"title\",\"fingerprint\":\"f\"}", "no version")]
    [InlineData("{\"format\":\"tarmac-scene-bundle\",\"version\":1,\"scene\":\"\",\"fingerprint\":\"f\"}", "no scene")]
    [InlineData("{\"format\":\"tarmac-scene-bundle\",\"version\":1,\"scene\":\"title\"}", "fingerprint")]
    [InlineData("[1, 2", "not a JSON document")]
    [InlineData("42", "format")]
    public void A_document_with_a_good_checksum_but_bad_contents_is_refused(string document, string expected)
    {
        var body = Encoding.UTF8.GetBytes(document);
        var checksum = Encoding.ASCII.GetBytes("sha256:" + Convert.ToHexStringLower(SHA256.HashData(body)) + "\n");

        Assert.False(SceneBundle.TryRead([.. body, (byte)'\n', .. checksum], out _, out var error));
        Assert.Contains(expected, error);
    }

    /// <summary>
    /// Three bytes without a newline have no checksum line; "{}", a newline and "x" do have one,
    /// but its text is no checksum.
    /// </summary>
    [Theory]
    [InlineData(new byte[0], "empty")]
    [InlineData(new byte[] { 1, 2, 3 }, "no checksum line")]
    [InlineData(new byte[] { (byte)'{', (byte)'}', (byte)'\n', (byte)'x' }, "not a checksum")]
    public void Bytes_that_are_no_bundle_are_refused_without_an_exception(byte[] bytes, string expected)
    {
        Assert.False(SceneBundle.TryRead(bytes, out _, out var error));
        Assert.Contains(expected, error);
        Assert.False(SceneBundle.TryRead(null, out _, out _));
    }
}
