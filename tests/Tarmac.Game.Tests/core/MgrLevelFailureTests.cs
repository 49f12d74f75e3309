/*
 * Drives level loading through bundles that are good, missing, damaged or mismatched, and through
 * built-in scenes without a layout. Each test prepares the streaming folder or asset source, calls
 * LoadLevel, and runs the game until a scene arrives or an error is logged. It then runs on a
 * little so that fades and the loading flag can settle. A failed load must log exactly one error,
 * end in a usable scene with the cover gone, and leave the level manager ready for another
 * request.
 */
using Tarmac.Engine.Scenes;
using Tarmac.Engine.Web;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

public sealed class MgrLevelFailureTests : IDisposable
{
    /// <summary>
    /// The load modes that fetch a bundle; both sets of theory rows are built from this list, so a
    /// new bundle mode has to be added here to be covered.
    /// </summary>
    private static readonly LoadMode[] BundleModes =
    [
        LoadMode.StreamAsync, LoadMode.StreamFadeAsync, LoadMode.LoadingStreamFadeAsync,
        LoadMode.LoadingCacheStreamFadeAsync, LoadMode.LoadingCacheStreamFadeInAsync,
    ];

    /// <summary>
    /// Not readonly, because one test replaces it with a game that lacks the title scene; Dispose
    /// then releases whichever game is current.
    /// </summary>
    private MgrLevelGame _game = new(AssetType.Bundle);

    public enum BadBundle
    {
        Missing,
        Damaged,
        OfAnotherScene,
        WithoutLayout,
    }

    public static TheoryData<LoadMode> BundleModeRows => new(BundleModes);

    /// <summary>
    /// Crosses every bundle mode with every kind of bad bundle: 5 modes times 4 kinds gives 20
    /// rows.
    /// </summary>
    public static TheoryData<LoadMode, BadBundle> BadBundleRows
    {
        get
        {
            var rows = new TheoryData<LoadMode, BadBundle>();
            foreach (var mode in BundleModes)
            {
                foreach (var bad in Enum.GetValues<BadBundle>())
                {
                    rows.Add(mode, bad);
                }
            }

            return rows;
        }
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(BundleModeRows))]
    public void A_good_bundle_from_the_streaming_folder_brings_its_scene(LoadMode mode)
    {
        _game.WriteGoodBundle("two");
        Assert.StartsWith("file://", _game.Level.BundlePath, StringComparison.Ordinal);

        Assert.True(_game.Level.LoadLevel("two", 0.2f, mode));
        _game.RunUntilArrived("two");
        // The fade lasts 0.2 s, so half a second after arrival is enough for it to finish and for
        // the loading flag to clear.
        _game.RunFor(0.5f);

        Assert.Equal("two", _game.Scene);
        Assert.Empty(_game.Errors);
        Assert.False(_game.Level.IsLoading);
        Assert.Equal(0, WebRequest.CachedBundleCount(_game.Runtime));
        Assert.Equal(["load:two", "switch:two"], _game.Events);
    }

    [Theory]
    [MemberData(nameof(BadBundleRows))]
    public void A_bundle_that_fails_logs_one_error_naming_the_scene_and_the_game_goes_back_to_title(LoadMode mode, BadBundle bad)
    {
        // The bundle for "gone" is readable and names the right scene, but the game has no layout
        // for it; the other cases use "two", which loads when its bundle is good.
        var scene = bad == BadBundle.WithoutLayout ? "gone" : "two";
        // Missing has no case because writing nothing is what sets it up.
        switch (bad)
        {
            case BadBundle.Damaged:
                var bytes = SceneBundle.Write(scene, "test layout");
                // Flips a single bit in the fourth byte, enough for the bundle to be rejected.
                bytes[3] ^= 0x20;
                _game.WriteBundle(scene, bytes);
                break;
            case BadBundle.OfAnotherScene:
                // A valid bundle for "title" stored under the name "two", so only the comparison
                // of scene names can detect it.
                _game.WriteBundle(scene, SceneBundle.Write("title", "test layout"));
                break;
            case BadBundle.WithoutLayout:
                _game.WriteGoodBundle(scene);
                break;
        }

        _game.Level.LoadLevel(scene, 0.2f, mode);
        var title = _game.RunUntilArrived("title");
        _game.RunFor(0.5f);

        var error = Assert.Single(_game.Errors);
        Assert.Contains($"\"{scene}\"", error.Text, StringComparison.Ordinal);
        Assert.DoesNotContain(_game.Arrivals, a => a.Scene == scene);
        Assert.Equal("title", _game.Scene);
        Assert.Equal(0f, _game.Cover);

        // Through "Loading" the flag has already cleared 0.3 s after that scene arrived.
        var passesLoading = mode >= LoadMode.LoadingFadeAsync;
        Assert.InRange(_game.Frames.Last(f => f.IsLoading).Time - title, passesLoading ? -5f : 0.28f, 0.32f);
        // A flag left set after the failure would make this request be refused.
        Assert.True(_game.Level.LoadLevel("two", 0f, LoadMode.Default));
    }

    [Theory]
    [InlineData(LoadMode.Default)]
    [InlineData(LoadMode.FadeAsync)]
    [InlineData(LoadMode.LoadingFadeAsync)]
    [InlineData(LoadMode.LoadingCacheStreamFadeInAsync)]
    public void A_built_in_scene_without_a_layout_goes_back_to_title_which_fades_in(LoadMode mode)
    {
        UseSource(AssetType.Resource);
        _game.Level.LoadLevel("nowhere", 0.2f, mode);
        _game.RunUntilArrived("title");
        _game.RunFor(0.5f);

        Assert.Contains("\"nowhere\"", Assert.Single(_game.Errors).Text, StringComparison.Ordinal);
        Assert.Equal(0f, _game.Cover);
        Assert.False(_game.Level.IsLoading);
        // The return to title adds no events of its own; only the failed request is recorded.
        Assert.Equal(["load:nowhere", "switch:nowhere"], _game.Events);
    }

    [Theory]
    [InlineData(AssetType.Resource, LoadMode.FadeAsync, "one")]
    [InlineData(AssetType.Resource, LoadMode.LoadingFadeAsync, MgrLevel.LoadingSceneName)]
    [InlineData(AssetType.Bundle, LoadMode.LoadingCacheStreamFadeInAsync, MgrLevel.LoadingSceneName)]
    public void When_title_itself_fails_the_game_stays_fades_in_and_takes_requests_again(AssetType source, LoadMode mode, string stays)
    {
        // The game built by the field initialiser is released first, since the assignment below
        // drops the only reference to it.
        _game.Dispose();
        _game = new MgrLevelGame(source, withTitle: false);

        _game.Level.LoadLevel("title", 0.2f, mode);
        // No scene will arrive in this case, so the run waits for the error instead, then leaves 2
        // s for the fade back in.
        _game.RunUntil(() => _game.Errors.Any());
        _game.RunFor(2f);

        Assert.Contains("\"title\"", Assert.Single(_game.Errors).Text, StringComparison.Ordinal);
        // A direct mode never leaves "one", while the modes that pass through the loading scene
        // are left standing there.
        Assert.Equal(stays, _game.Scene);
        Assert.Equal(0f, _game.Cover);
        Assert.False(_game.Level.IsLoading);
        Assert.True(_game.Level.LoadLevel("two", 0f, LoadMode.Default));
    }

    [Fact]
    public void An_asset_source_outside_the_two_is_refused_before_anything_changes()
    {
        // A cast value that matches neither source, set before the request so that LoadLevel has
        // to refuse it.
        UseSource((AssetType)2);

        Assert.False(_game.Level.LoadLevel("two", 0f, LoadMode.StreamAsync));
        _game.RunFor(0.5f);

        Assert.False(_game.Level.IsLoading);
        Assert.Empty(_game.Events);
        // This object belongs to the scene already showing; finding it proves that the refusal
        // came before anything was torn down.
        Assert.NotNull(_game.Runtime.FindObject("Quit"));
        Assert.Single(_game.Errors);
    }

    private static void UseSource(AssetType source) => App.Instance._AssetType = source;
}
