using Tarmac.Game.Core;

namespace Tarmac.Game.Extras.Ad;

/// <summary>
/// The cross-promotion list "AdConfig.json": its mode (<see cref="Type"/> 0 is fixed, any other random), the panel
/// colour, the random-mode counts and the fixed lists per store, and one record per app.
/// </summary>
public sealed class AdMessage
{
    /// <summary>Counts above this are not a number of apps to show but a broken list; they count as 0.</summary>
    public const int MaxSensibleCount = 100;

    public int Type;
    public AdColor BGColor = new();
    public int AppMaxNum;
    public int GoogleMaxNum;
    public int AmazonMaxNum;
    public int HuaWeiMaxNum;
    public int OthersMaxNum;
    public List<int> GoogleList = [];
    public List<int> AppleList = [];
    public List<int> AmazonList = [];
    public List<int> HuaWeiList = [];
    public List<int> OthersList = [];
    public List<AdItemMessage> ADItemMessages = [];

    public bool IsRandom => Type != 0;

    /// <summary>The random-mode count of the store; a negative or absurd one is 0.</summary>
    public int MaxNumFor(StoreGroup store)
    {
        var count = store switch
        {
            StoreGroup.Google => GoogleMaxNum,
            StoreGroup.Amazon => AmazonMaxNum,
            StoreGroup.HuaWei => HuaWeiMaxNum,
            _ => AppMaxNum,
        };
        return count is < 0 or > MaxSensibleCount ? 0 : count;
    }

    /// <summary>The fixed-mode list of the store (empty when the file has none).</summary>
    public List<int> ListFor(StoreGroup store) => store switch
    {
        StoreGroup.Google => GoogleList,
        StoreGroup.Amazon => AmazonList,
        StoreGroup.HuaWei => HuaWeiList,
        _ => AppleList,
    };

    /// <summary>The app's store address for the store.</summary>
    public static string AddressFor(AdItemMessage item, StoreGroup store) => store switch
    {
        StoreGroup.Google => item.GoogleAdd,
        StoreGroup.Amazon => item.AmazonAdd,
        StoreGroup.HuaWei => item.HuaWeiAdd,
        _ => item.AppleAdd,
    };
}
