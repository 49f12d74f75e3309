namespace Tarmac.Game.Core;

/// <summary>How <see cref="MgrLevel.LoadLevel"/> switches scenes: with or without fades, through the "Loading" scene, from scene bundles.</summary>
public enum LoadMode
{
    Default = 0,
    FadeAsync = 1,
    StreamAsync = 2,
    StreamFadeAsync = 3,
    LoadingFadeAsync = 4,
    LoadingStreamFadeAsync = 5,
    LoadingCacheStreamFadeAsync = 6,
    LoadingCacheStreamFadeInAsync = 7,
}
