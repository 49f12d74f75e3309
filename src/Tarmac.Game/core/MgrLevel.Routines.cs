using Tarmac.Engine.Timing;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Core;

/// <summary>The load routines from the built-in scenes, and the way back to "title" when a switch fails.</summary>
public sealed partial class MgrLevel
{
    private const string NoLayout = "there is no scene of that name";

    private IEnumerator<Wait?> LoadDefault(string scene, float delay)
    {
        yield return Wait.For(PrepareSwitch(delay, fadeOut: false));
        if (!Runtime.Scenes.Has(scene))
        {
            yield return Wait.For(ReturnToTitle(scene, NoLayout));
            yield break;
        }

        Runtime.Scenes.Load(scene);
    }

    private IEnumerator<Wait?> LoadFade(string scene, float delay)
    {
        yield return Wait.For(PrepareSwitch(delay, fadeOut: true));
        if (!Runtime.Scenes.Has(scene))
        {
            yield return Wait.For(ReturnToTitle(scene, NoLayout));
            yield break;
        }

        yield return Wait.For(LoadAsync(scene));
        FadeScene.FadeIn();
    }

    private IEnumerator<Wait?> LoadLoadingFade(string scene, float delay, bool fadeInAtEnd)
    {
        yield return Wait.For(PrepareSwitch(delay, fadeOut: true));
        if (!Runtime.Scenes.Has(LoadingSceneName))
        {
            yield return Wait.For(ReturnToTitle(LoadingSceneName, NoLayout));
            yield break;
        }

        yield return Wait.For(LoadAsync(LoadingSceneName));
        FadeScene.FadeIn();
        yield return Wait.Seconds(LoadingSceneSeconds);
        yield return Wait.For(FadeOutAndWait());
        if (!Runtime.Scenes.Has(scene))
        {
            yield return Wait.For(ReturnToTitle(scene, NoLayout));
            yield break;
        }

        yield return Wait.For(LoadAsync(scene));
        if (fadeInAtEnd)
        {
            FadeScene.FadeIn();
        }

        UnloadUnused();
    }

    /// <summary>How every load routine starts: it waits the delay (a bundle downloads meanwhile), fades out when asked and cleans up.</summary>
    private IEnumerator<Wait?> PrepareSwitch(float delay, bool fadeOut)
    {
        yield return Wait.Seconds(delay);
        if (fadeOut)
        {
            yield return Wait.For(FadeOutAndWait());
        }

        CleanupBeforeSwitch();
    }

    private static IEnumerator<Wait?> FadeOutAndWait()
    {
        FadeScene.FadeOut();
        yield return Wait.Seconds(FadeOutWaitSeconds);
    }

    private IEnumerator<Wait?> LoadAsync(string scene)
    {
        var load = Runtime.Scenes.LoadAsync(scene);
        yield return Wait.Until(() => load.IsDone);
    }

    /// <summary>
    /// After a failed switch: one error naming the scene, then "title" from the built-in scenes, faded in once it has
    /// arrived (its arrival clears the loading flag as usual). When "title" itself failed or does not exist, the game
    /// stays where it is, fades in and takes requests again.
    /// </summary>
    private IEnumerator<Wait?> ReturnToTitle(string scene, string reason)
    {
        var canReturn = scene != FallbackSceneName && Runtime.Scenes.Has(FallbackSceneName);
        var outcome = canReturn ? $"going back to \"{FallbackSceneName}\"" : "staying in this scene";
        Runtime.Log.Error($"MgrLevel: cannot switch to scene \"{scene}\": {reason}; {outcome}.");
        if (!canReturn)
        {
            FadeScene.FadeIn();
            ClearLoading();
            yield break;
        }

        var arrivals = m_arrivals;
        Runtime.Scenes.Load(FallbackSceneName);
        yield return Wait.Until(() => m_arrivals > arrivals);
        FadeScene.FadeIn();
    }
}
