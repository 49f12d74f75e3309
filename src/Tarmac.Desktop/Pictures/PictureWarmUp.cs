namespace Tarmac.Desktop.Pictures;

/// <summary>
/// Parses and rasterises a small picture on a worker thread while the window opens: the first picture otherwise pays
/// for loading Skia and compiling the parser and the drawing code, about a third of a second of the first frame.
/// </summary>
public static class PictureWarmUp
{
    // The elements and attributes the game's pictures are made of.
    private const string Picture =
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
        <defs><clipPath id="c"><rect x="2" y="2" width="60" height="60" rx="8"/></clipPath>
        <linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8ED1FC"/><stop offset="1" stop-color="#FFFFFF"/></linearGradient></defs>
        <g stroke="#2B2D42" stroke-width="3" stroke-linejoin="round" stroke-linecap="round" clip-path="url(#c)" transform="translate(1 1)">
        <rect x="0" y="0" width="62" height="62" rx="6" fill="url(#g)"/>
        <path d="M 4,40 C 14,30 24,30 34,38 L 60,60 L 4,60 Z" fill="#6BCB77" fill-opacity="0.5"/>
        <circle cx="44" cy="16" r="8" fill="#FFD23F"/><ellipse cx="20" cy="18" rx="10" ry="5" fill="#FFFFFF" opacity="0.8"/>
        <line x1="4" y1="50" x2="60" y2="50" stroke="#FFFFFF" stroke-opacity="0.5"/><polygon points="30,4 36,12 24,12" fill="#EF476F"/>
        </g>
        </svg>
        """;

    public static Task Start() => Task.Run(static () =>
    {
        using var picture = SvgPicture.TryParse(Picture, "warm-up", out _);
        if (picture is not null)
        {
            SvgRasterizer.Rasterize(picture, 64, 64).Dispose();
        }
    });
}
