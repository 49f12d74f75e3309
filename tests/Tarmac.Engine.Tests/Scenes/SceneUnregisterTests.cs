/*
 * Checks that unregistering a scene returns true once and false when repeated, and that loading it
 * afterwards throws SceneNotFoundException, as for an unknown name.
 */
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Scenes;

namespace Tarmac.Engine.Tests.Scenes;

public sealed class SceneUnregisterTests
{
    [Fact]
    public void An_unregistered_scene_fails_to_load_like_one_never_registered()
    {
        using var host = new HeadlessHost();
        var scenes = host.Runtime.Scenes;
        scenes.Register("gone", () => { });

        Assert.True(scenes.Unregister("gone"));
        Assert.False(scenes.Unregister("gone"));
        Assert.False(scenes.Has("gone"));
        Assert.Throws<SceneNotFoundException>(() => scenes.Load("gone"));
    }
}
