/*
 * Holds one app's record as read from the list; the button and the panel find records by AppID,
 * and AdPictures adds the folder and extension to the picture names.
 */
namespace Tarmac.Game.Extras.Ad;

/// <summary>One app of the cross-promotion list: its number, store addresses and picture names.</summary>
public sealed class AdItemMessage
{
    public int AppID;
    public string Name = string.Empty;
    public int SortID;
    public bool RandomAd;
    public string IcoName = string.Empty;
    public string AppleAdd = string.Empty;
    public string GoogleAdd = string.Empty;
    public string AmazonAdd = string.Empty;
    public string HuaWeiAdd = string.Empty;
    public string OthersAdd = string.Empty;
    public string TitleButtonTexNameEn = string.Empty;
    public string TitleButtonTexNameCn = string.Empty;
    public string BigAdTexNameEn = string.Empty;
    public string BigAdTexNameCn = string.Empty;
    /// <summary>
    /// AdPictures.TileHeight clamps both heights to 0..PictureRequest.MaxSide before the panel
    /// stacks its tiles by them.
    /// </summary>
    public int BigAdTexHeightEn;
    public int BigAdTexHeightCn;
}
