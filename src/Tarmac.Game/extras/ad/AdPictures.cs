using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;

namespace Tarmac.Game.Extras.Ad;

/// <summary>The addresses of an app's pictures on the server, in the player's language (Chinese or English names).</summary>
public static class AdPictures
{
    public const string Folder = "Texture/";

    public static bool IsChinese(Runtime runtime) => runtime.Language == SystemLanguage.ChineseSimplified;

    public static string ButtonAddress(Runtime runtime, AdItemMessage item)
        => AdView.AdUrlRoot + Folder + (IsChinese(runtime) ? item.TitleButtonTexNameCn : item.TitleButtonTexNameEn) + ".png";

    public static string TileAddress(Runtime runtime, AdItemMessage item)
        => AdView.AdUrlRoot + Folder + (IsChinese(runtime) ? item.BigAdTexNameCn : item.BigAdTexNameEn) + ".jpg";

    /// <summary>The tile's height in panel units, kept within what a picture may have.</summary>
    public static int TileHeight(Runtime runtime, AdItemMessage item)
        => Math.Clamp(IsChinese(runtime) ? item.BigAdTexHeightCn : item.BigAdTexHeightEn, 0, Engine.Web.PictureRequest.MaxSide);
}
