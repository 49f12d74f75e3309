namespace Tarmac.Tools.TextOutlines;

/// <summary>A face in a font file (a collection holds several; <see cref="Index"/> picks one).</summary>
internal sealed record FontFace(string Path, int Index = 0)
{
    public static FontFace Latin { get; } = new("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf");

    public static FontFace Cjk { get; } = new("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc");
}
