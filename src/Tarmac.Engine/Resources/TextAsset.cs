namespace Tarmac.Engine.Resources;

/// <summary>A data file under the resource folders (JSON, text), as text and as bytes.</summary>
public sealed class TextAsset(string resourcePath, byte[] bytes)
{
    public string ResourcePath { get; } = resourcePath;

    public byte[] Bytes { get; } = bytes;

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);
}
