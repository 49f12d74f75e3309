using Raylib_cs;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// The one font every label draws with: WenQuanYi Micro Hei when installed (it covers Latin, CJK, kana and Hangul in
/// one face), else DejaVu Sans, else raylib's built-in font. raylib bakes the glyphs it will draw when a font is
/// loaded, so the atlas holds printable ASCII plus every character labels have shown; a label with a new character
/// makes it load again (at most once a frame, for all new characters together).
/// </summary>
public sealed class LabelFont(Action<string> warn) : IDisposable
{
    /// <summary>The glyph size baked into the atlas, in pixels; labels scale from it.</summary>
    public const int BakedSize = 64;

    private static readonly string[] CjkFonts =
    [
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/wqy-microhei/wqy-microhei.ttc",
        "/usr/share/fonts/truetype/wqy-microhei/wqy-microhei.ttc",
    ];

    private static readonly string[] LatinFonts =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    private readonly HashSet<int> _codepoints = [.. Enumerable.Range(32, 95)];

    // PERF: the font file (megabytes, a face cut out of a collection) is read on a worker while the window opens.
    private readonly Task<(byte[]? Face, List<string> Problems)> _search = Task.Run(FindFontFile);
    private byte[]? _fontFile;
    private bool _searched;
    private Font? _loaded;
    private bool _stale = true;

    /// <summary>The font to draw with now (built-in until a file loads).</summary>
    public Font Font => _loaded ?? Raylib.GetFontDefault();

    /// <summary>Notes the characters of a text; new ones are baked at the next <see cref="Refresh"/>.</summary>
    public void Include(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32 && _codepoints.Add(rune.Value))
            {
                _stale = true;
            }
        }
    }

    /// <summary>Loads the font again when characters were added since it last loaded.</summary>
    public void Refresh()
    {
        if (!_stale)
        {
            return;
        }

        _stale = false;
        if (!_searched)
        {
            _searched = true;
            (_fontFile, var problems) = _search.Result;
            problems.ForEach(warn);
        }

        if (_fontFile is null)
        {
            return;
        }

        var codepoints = _codepoints.Order().ToArray();
        var font = Raylib.LoadFontFromMemory(".ttf", _fontFile, BakedSize, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            warn("labels: the font would not load; using the built-in font");
            _fontFile = null;
            return;
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Unload();
        _loaded = font;
    }

    public void Dispose() => Unload();

    private void Unload()
    {
        if (_loaded is { } font)
        {
            Raylib.UnloadFont(font);
            _loaded = null;
        }
    }

    /// <summary>The first font that can be read, and a line for each problem on the way (told on the main thread).</summary>
    private static (byte[]?, List<string>) FindFontFile()
    {
        var problems = new List<string>();
        foreach (var path in CjkFonts.Concat(LatinFonts))
        {
            if (!File.Exists(path))
            {
                continue;
            }

            try
            {
                var bytes = File.ReadAllBytes(path);
                var face = FontCollectionFace.IsCollection(bytes) ? FontCollectionFace.Extract(bytes) : bytes;
                if (face is not null)
                {
                    return (face, problems);
                }

                problems.Add($"labels: the font collection {path} is damaged");
            }
            catch (IOException e)
            {
                problems.Add($"labels: cannot read {path}: {e.Message}");
            }
        }

        problems.Add("labels: neither WenQuanYi Micro Hei nor DejaVu Sans is installed; using the built-in font");
        return (null, problems);
    }
}
