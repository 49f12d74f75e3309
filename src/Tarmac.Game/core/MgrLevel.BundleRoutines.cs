using Tarmac.Engine.Scenes;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Web;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Core;

/// <summary>
/// The load routines from scene bundles: the bundle "&lt;scene&gt;.bundle" is read from the streaming-assets folder
/// through the web layer while the delay runs, checked, and then the scene it names is built.
/// </summary>
public sealed partial class MgrLevel
{
    private IEnumerator<Wait?> LoadStream(string scene, float delay) => LoadBundleScene(scene, delay, fade: false);

    private IEnumerator<Wait?> LoadStreamFade(string scene, float delay) => LoadBundleScene(scene, delay, fade: true);

    private IEnumerator<Wait?> LoadLoadingStreamFade(string scene, float delay) =>
        LoadThroughLoading(scene, delay, fromCache: false, () => ArriveAfterFade(scene));

    private IEnumerator<Wait?> LoadLoadingCacheStreamFade(string scene, float delay, bool fadeInAtEnd) =>
        LoadThroughLoading(scene, delay, fromCache: true, () => ArriveHeldBack(scene, fadeInAtEnd));

    /// <summary>Straight from the old scene to the bundle's; with <paramref name="fade"/>, faded out before and in after.</summary>
    private IEnumerator<Wait?> LoadBundleScene(string scene, float delay, bool fade)
    {
        var download = StartDownload(scene, fromCache: false);
        yield return Wait.For(PrepareSwitch(delay, fadeOut: fade));
        yield return Wait.For(LoadFromBundle(scene, download, fadeIn: fade));
        Release(download);
    }

    /// <summary>
    /// By way of "Loading": the bundle downloads through the delay, the fade-out and the loading scene's arrival; a
    /// usable bundle's scene then comes in as <paramref name="arrive"/> brings it, and the bundle is unloaded after.
    /// </summary>
    private IEnumerator<Wait?> LoadThroughLoading(string scene, float delay, bool fromCache, Func<IEnumerator<Wait?>> arrive)
    {
        var download = StartDownload(scene, fromCache);
        yield return Wait.For(PrepareSwitch(delay, fadeOut: true));
        if (!Runtime.Scenes.Has(LoadingSceneName))
        {
            Release(download);
            yield return Wait.For(ReturnToTitle(LoadingSceneName, NoLayout));
            yield break;
        }

        yield return Wait.For(LoadAsync(LoadingSceneName));
        FadeScene.FadeIn();
        yield return Wait.Until(() => download.IsDone);
        if (CheckedBundle(scene, download, out var bundle) is { } reason)
        {
            yield return Wait.For(ReturnToTitle(scene, reason));
        }
        else
        {
            yield return Wait.For(arrive());
            bundle?.Unload(false);
        }

        Release(download);
    }

    private IEnumerator<Wait?> ArriveAfterFade(string scene)
    {
        // No wait after this fade-out: the white comes up while the scene loads.
        FadeScene.FadeOut();
        yield return Wait.For(LoadAsync(scene));
        FadeScene.FadeIn();
    }

    /// <summary>The scene loads held back until it is nearly ready, so the fade-out happens over "Loading" and the switch is short.</summary>
    private IEnumerator<Wait?> ArriveHeldBack(string scene, bool fadeInAtEnd)
    {
        var load = m_sceneLoad = Runtime.Scenes.LoadAsync(scene);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.IsDone || load.Progress >= ReadyProgress);
        yield return Wait.For(FadeOutAndWait());
        load.AllowActivation = true;
        yield return Wait.Seconds(FadeOutWaitSeconds);
        m_sceneLoad = null;
        if (fadeInAtEnd)
        {
            FadeScene.FadeIn();
        }
    }

    /// <summary>Waits for the download, then loads the scene from it, or goes back to "title" if the bundle is unusable.</summary>
    private IEnumerator<Wait?> LoadFromBundle(string scene, WebRequest download, bool fadeIn)
    {
        yield return Wait.Until(() => download.IsDone);
        if (CheckedBundle(scene, download, out var bundle) is { } reason)
        {
            yield return Wait.For(ReturnToTitle(scene, reason));
            yield break;
        }

        yield return Wait.For(LoadAsync(scene));
        if (fadeIn)
        {
            FadeScene.FadeIn();
        }

        bundle?.Unload(false);
    }

    /// <summary>Null when the finished download holds a bundle of the scene whose layout exists; otherwise why not.</summary>
    private string? CheckedBundle(string scene, WebRequest download, out SceneBundle? bundle)
    {
        bundle = null;
        if (download.Error is { } error)
        {
            return $"its bundle did not download ({error})";
        }

        if (download.Bytes is not { } bytes)
        {
            return "its bundle came without data";
        }

        if (!SceneBundle.TryRead(bytes, out bundle, out var problem))
        {
            return $"its bundle does not pass its check ({problem})";
        }

        if (bundle.SceneName != scene)
        {
            return $"its bundle holds the scene \"{bundle.SceneName}\"";
        }

        return Runtime.Scenes.Has(scene) ? null : NoLayout;
    }

    private void Release(WebRequest download)
    {
        download.Dispose();
        if (m_download == download)
        {
            m_download = null;
        }
    }

    /// <summary>Starts the download of the scene's bundle (through the engine's bundle cache when asked) and keeps it in <c>m_download</c>.</summary>
    private WebRequest StartDownload(string scene, bool fromCache)
    {
        var address = m_bundlePath + scene + MgrBundle.BundleSuffix;
        return m_download = fromCache ? WebRequest.GetBundle(Runtime, address, 0) : WebRequest.Get(Runtime, address);
    }
}
