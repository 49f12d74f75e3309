/*
 * Opens each of three apron scenes on a headless host and steps 2.5 s of frames, noting which
 * lamps of the edge chain ever reach full alpha. The lamps must then be dark again, no
 * ShanShanScript may remain, and the bright sound must have been recorded.
 */
using Tarmac.Engine.Audio;
using Tarmac.Game.Apron;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Apron;

public sealed class ApronLightsTests
{
    [Theory]
    [InlineData("chubing")]
    [InlineData("changewheel")]
    [InlineData("jiayou")]
    public void As_an_apron_scene_opens_its_edge_lights_run_once_and_the_terminal_flash_is_gone_soon_after(string scene)
    {
        using var game = new GameHost();
        game.Runtime.Scenes.LoadNow(scene);
        var chain = Assert.Single(game.Runtime.FindComponents<LiuShanScript>());
        Assert.Equal(ApronLights.LampCount, chain.spriteRenderers_shan.Length);
        var everLit = new bool[ApronLights.LampCount];

        for (var t = 0f; t < 2.5f; t += 1f / 60f)
        {
            game.Host.Step();
            for (var i = 0; i < everLit.Length; i++)
            {
                // The lamps need not shine in the same frame, so each peak is latched here before
                // the lamp fades again.
                everLit[i] |= chain.spriteRenderers_shan[i].Color.A > 0.99f;
            }
        }

        Assert.All(everLit, Assert.True);
        Assert.All(chain.spriteRenderers_shan, lamp => Assert.Equal(0f, lamp.Color.A));
        Assert.Empty(game.Runtime.FindComponents<ShanShanScript>());
        Assert.Contains(LiuShanScript.BrightSound, ((RecordingAudioBackend)game.Runtime.Audio.Backend).PlayedClipNames);
    }
}
