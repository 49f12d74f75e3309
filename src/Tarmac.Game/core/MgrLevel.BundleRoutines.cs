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
    private IEnumerator<Wait?> LoadStream(string scene, float delay)
    {
        var download = m_download = WebRequest.Get(Runtime, BundleAddress(scene));
        yield return Wait.Seconds(delay);
        CleanupBeforeSwitch();
        yield return Wait.For(LoadFromBundle(scene, download, fadeIn: false));
        Release(download);
    }

    private IEnumerator<Wait?> LoadStreamFade(string scene, float delay)
    {
        var download = m_download = WebRequest.Get(Runtime, BundleAddress(scene));
        yield return Wait.Seconds(delay);
        yield return Wait.For(FadeOutAndWait());
        CleanupBeforeSwitch();
        yield return Wait.For(LoadFromBundle(scene, download, fadeIn: true));
        Release(download);
    }

    private IEnumerator<Wait?> LoadLoadingStreamFade(string scene, float delay)
    {
        var download = m_download = WebRequest.Get(Runtime, BundleAddress(scene));
        yield return Wait.Seconds(delay);
        yield return Wait.For(FadeOutAndWait());
        CleanupBeforeSwitch();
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
            // No wait after this fade-out: the white comes up while the scene loads.
            FadeScene.FadeOut();
            yield return Wait.For(LoadAsync(scene));
            FadeScene.FadeIn();
            bundle?.Unload(false);
        }

        Release(download);
    }

    private IEnumerator<Wait?> LoadLoadingCacheStreamFade(string scene, float delay, bool fadeInAtEnd)
    {
        var download = m_download = WebRequest.GetBundle(Runtime, BundleAddress(scene), 0);
        yield return Wait.Seconds(delay);
        yield return Wait.For(FadeOutAndWait());
        CleanupBeforeSwitch();
        if (!Runtime.Scenes.Has(LoadingSceneName))
        {
            Release(download);
            yield return Wait.For(ReturnToTitle(LoadingSceneName, NoLayout));
            yield break;
        }

        yield return Wait.For(LoadAsync(LoadingSceneName));
        FadeScene.FadeIn();
        yield return Wait.Until(() => download.IsDone);
        if (CheckedBundle(scene, download, out var bundle) is not { } reason)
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

            bundle?.Unload(false);
        }
        else
        {
            yield return Wait.For(ReturnToTitle(scene, reason));
        }

        Release(download);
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

    private string BundleAddress(string scene) => m_bundlePath + scene + MgrBundle.BundleSuffix;
}
