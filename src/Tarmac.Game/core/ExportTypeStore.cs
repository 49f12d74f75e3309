/*
 * Folds the free and paid editions of a store into one StoreGroup.
 */
namespace Tarmac.Game.Core;

/// <summary>Which store each edition belongs to.</summary>
public static class ExportTypeStore
{
    /// <summary>
    /// The last arm takes ApplePay and also any undefined value, such as 7, without throwing.
    /// </summary>
    public static StoreGroup StoreOf(this ExportType edition) => edition switch
    {
        ExportType.GoogleFree or ExportType.GooglePaid => StoreGroup.Google,
        ExportType.AmazonFree or ExportType.AmazonPaid => StoreGroup.Amazon,
        ExportType.HuaWeiFree or ExportType.HuaWeiPaid => StoreGroup.HuaWei,
        _ => StoreGroup.Apple,
    };
}
