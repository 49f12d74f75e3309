namespace Tarmac.Engine.Web;

/// <summary>The encodings a downloaded picture may have.</summary>
public enum PictureFormat
{
    Png,
    Jpeg,
}
