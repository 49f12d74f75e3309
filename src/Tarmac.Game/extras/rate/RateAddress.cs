/*
 * Picks one of the rating addresses held by the App passed in, according to its export type; a
 * type without an arm of its own, ApplePay among them, gets the Apple address.
 */
using Tarmac.Game.Core;

namespace Tarmac.Game.Extras.Rate;

/// <summary>The rating page of the App's edition.</summary>
public static class RateAddress
{
    public static string For(App app) => app._ExportType switch
    {
        ExportType.GoogleFree => app._RateUrlGoogleFree,
        ExportType.GooglePaid => app._RateUrlGooglePaid,
        ExportType.AmazonFree => app._RateUrlAmazonFree,
        ExportType.AmazonPaid => app._RateUrlAmazonPaid,
        ExportType.HuaWeiFree => app._RateUrlHuaWeiFree,
        ExportType.HuaWeiPaid => app._RateUrlHuaWeiPaid,
        _ => app._RateUrlApplePay,
    };
}
