using System.Globalization;

namespace Tarmac.Tools.TextOutlines;

/// <summary>
/// Writes the pictures that carry letters: the title "Tarmac" in English, Simplified and Traditional Chinese,
/// Japanese and Korean (Textures/Screens/Title/Title_*.svg) and the studio wordmark (Textures/Screens/Splash/Wordmark.svg).
/// Letters become outlines, so the game draws them without a font. Usage: TextOutlines [repository folder].
/// </summary>
internal static class Program
{
    private static readonly string[] TitleColours = ["#EF476F", "#FFD23F", "#6BCB77", "#3A86FF", "#9B5DE5", "#FF9F1C"];

    private static readonly (string File, string Text, FontFace Face, float Size)[] Titles =
    [
        ("Title_en", "Tarmac", FontFace.Latin, 230f),
        ("Title_zh", "停机坪", FontFace.Cjk, 220f),
        ("Title_zh_hant", "停機坪", FontFace.Cjk, 220f),
        ("Title_ja", "ターマック", FontFace.Cjk, 190f),
        ("Title_ko", "타맥", FontFace.Cjk, 240f),
    ];

    private static int Main(string[] args)
    {
        // Numbers in the pictures always use a dot.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var repository = args.FirstOrDefault() ?? RepositoryFolder.Find();
        if (repository is null)
        {
            Console.Error.WriteLine("TextOutlines: no repository folder given and no Tarmac.slnx found above the current folder");
            return 2;
        }

        var textures = Path.Combine(repository, "assets", "resources", "Textures", "Screens");
        try
        {
            foreach (var (file, text, face, size) in Titles)
            {
                var run = GlyphRun.Shape(text, face, size, letterSpacing: face == FontFace.Latin ? 6f : 8f, embolden: face == FontFace.Latin ? 0f : 14f);
                var lettering = new Lettering { Run = run, Colours = TitleColours, RingWidth = 36f, BounceLift = 9f, BounceTilt = 4f };
                Write(Path.Combine(textures, "Title", file + ".svg"), TitleArtwork.Svg(lettering));
            }

            Write(Path.Combine(textures, "Splash", "Wordmark.svg"), Wordmark.Svg());
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine("TextOutlines: " + e.Message);
            return 1;
        }

        return 0;
    }

    private static void Write(string path, string svg)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, svg);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"wrote {path} ({svg.Length / 1024} KiB)"));
    }
}
