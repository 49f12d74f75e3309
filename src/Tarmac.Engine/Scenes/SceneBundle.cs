using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tarmac.Engine.Scenes;

/// <summary>
/// A scene bundle: the file in the streaming-assets folder, named after its scene with <see cref="FileSuffix"/>,
/// that a bundle load reads before it builds the scene's registered layout. The file is two lines: a JSON
/// document {format, version, scene, fingerprint} and "sha256:" with the checksum of the first line's bytes.
/// The fingerprint (<see cref="SceneBundleFingerprint"/>) says which layout the bundle was written for.
/// </summary>
public sealed class SceneBundle
{
    public const string FileSuffix = ".bundle";

    public const string FormatName = "tarmac-scene-bundle";

    /// <summary>The version this build writes and reads; any other is refused.</summary>
    public const int CurrentVersion = 1;

    private const string ChecksumPrefix = "sha256:";

    private SceneBundle(string sceneName, string fingerprint, int version)
    {
        SceneName = sceneName;
        Fingerprint = fingerprint;
        Version = version;
    }

    /// <summary>The scene whose registered layout the bundle stands for.</summary>
    public string SceneName { get; }

    public string Fingerprint { get; }

    public int Version { get; }

    /// <summary>True after <see cref="Unload"/>.</summary>
    public bool IsUnloaded { get; private set; }

    /// <summary>The bundle file's name for a scene.</summary>
    public static string FileNameFor(string sceneName) => sceneName + FileSuffix;

    /// <summary>The file contents of a bundle of the current version.</summary>
    public static byte[] Write(string sceneName, string fingerprint) => Encode(FormatName, CurrentVersion, sceneName, fingerprint);

    /// <summary>
    /// Reads and checks a bundle file: the checksum, the format, the version, a scene name and a fingerprint.
    /// False with a one-line reason for anything else, never an exception.
    /// </summary>
    public static bool TryRead(byte[]? bytes, [NotNullWhen(true)] out SceneBundle? bundle, out string error)
    {
        bundle = null;
        error = Check(bytes, ref bundle);
        return bundle is not null;
    }

    /// <summary>
    /// Lets go of the bundle. The scene built from it belongs to the scene, not to the bundle, so
    /// <paramref name="unloadLoadedObjects"/> has nothing further to destroy.
    /// </summary>
    public void Unload(bool unloadLoadedObjects) => IsUnloaded = true;

    internal static byte[] Encode(string format, int version, string sceneName, string fingerprint)
    {
        var document = new MemoryStream();
        using (var json = new Utf8JsonWriter(document))
        {
            json.WriteStartObject();
            json.WriteString("format", format);
            json.WriteNumber("version", version);
            json.WriteString("scene", sceneName);
            json.WriteString("fingerprint", fingerprint);
            json.WriteEndObject();
        }

        var body = document.ToArray();
        var checksum = Encoding.ASCII.GetBytes(ChecksumPrefix + Checksum(body) + "\n");
        return [.. body, (byte)'\n', .. checksum];
    }

    private static string Check(byte[]? bytes, ref SceneBundle? bundle)
    {
        if (bytes is null || bytes.Length == 0)
        {
            return "the scene bundle is empty";
        }

        var newline = Array.IndexOf(bytes, (byte)'\n');
        if (newline < 0)
        {
            return "not a scene bundle: it has no checksum line";
        }

        var body = bytes.AsSpan(0, newline);
        var stated = Encoding.ASCII.GetString(bytes, newline + 1, bytes.Length - newline - 1).Trim();
        if (!stated.StartsWith(ChecksumPrefix, StringComparison.Ordinal))
        {
            return "not a scene bundle: the second line is not a checksum";
        }

        if (!string.Equals(stated[ChecksumPrefix.Length..], Checksum(body), StringComparison.OrdinalIgnoreCase))
        {
            return "the scene bundle is damaged: its checksum does not match its contents";
        }

        return Parse(body.ToArray(), ref bundle);
    }

    private static string Parse(byte[] body, ref SceneBundle? bundle)
    {
        try
        {
            using var json = JsonDocument.Parse(body);
            var root = json.RootElement;
            var format = Text(root, "format");
            if (format != FormatName)
            {
                return $"not a scene bundle: its format is \"{format}\", not \"{FormatName}\"";
            }

            if (!root.TryGetProperty("version", out var versionElement) || !versionElement.TryGetInt32(out var version))
            {
                return "the scene bundle has no version";
            }

            if (version != CurrentVersion)
            {
                return $"the scene bundle has version {version}; this build reads version {CurrentVersion} (write the bundles again)";
            }

            var scene = Text(root, "scene");
            var fingerprint = Text(root, "fingerprint");
            if (string.IsNullOrEmpty(scene) || string.IsNullOrEmpty(fingerprint))
            {
                return "the scene bundle names no scene or has no fingerprint";
            }

            bundle = new SceneBundle(scene, fingerprint, version);
            return string.Empty;
        }
        catch (JsonException e)
        {
            return $"the scene bundle is not a JSON document: {e.Message}";
        }
    }

    private static string? Text(JsonElement root, string name)
        => root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;

    private static string Checksum(ReadOnlySpan<byte> body) => Convert.ToHexStringLower(SHA256.HashData(body));
}
