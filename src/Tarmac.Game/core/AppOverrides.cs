using Tarmac.Engine.Core;

namespace Tarmac.Game.Core;

/// <summary>
/// Build settings a run replaces for itself (the desktop's --edition switch and its TARMAC_AD_ROOT variable), set
/// before the App is made; kept per runtime. Unset values leave the build's settings as they are.
/// </summary>
public sealed class AppOverrides
{
    /// <summary>The store edition the run plays as; null keeps the build's.</summary>
    public ExportType? Edition { get; set; }

    /// <summary>The cross-promotion server root every edition uses in this run (ending in "/"); null keeps the build's roots.</summary>
    public string? AdUrlRoot { get; set; }

    public static AppOverrides Of(Runtime runtime) => runtime.Slots.Get<AppOverrides>();
}
