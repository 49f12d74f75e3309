/*
 * Lets seeded random touches loose on game scenes and fails if an exception was logged or the
 * loader is still busy afterwards. Each test calls MonkeyRun.Play, which builds a new game, plays
 * the given number of frames, lets the game settle and returns what it saw. The seed drives both
 * the game and the finger, and the failure messages name it so that a run can be repeated.
 */
namespace Tarmac.Game.Tests.Monkey;

/// <summary>Every registered scene survives a monkey: no exception is logged and the loader never stays busy.</summary>
public sealed class MonkeyTests
{
    private const int Frames = 900;

    [Theory]
    [MemberData(nameof(RegisteredScenes.All), MemberType = typeof(RegisteredScenes))]
    public void A_monkey_tapping_and_dragging_breaks_nothing(string scene)
    {
        // Each seed gets a game of its own, so the second run does not continue from where the
        // first one ended.
        foreach (var seed in new[] { 11, 29 })
        {
            var run = MonkeyRun.Play(scene, seed, Frames);

            Assert.True(run.Exceptions.Count == 0, $"{scene}, seed {seed}: {string.Join(" | ", run.Exceptions)}");
            Assert.False(run.LoaderStuck, $"{scene}, seed {seed}: the loader is still busy after {string.Join(" -> ", run.Scenes)}");
        }
    }

    [Theory]
    [InlineData(Tarmac.Game.Core.ExportType.GoogleFree)]
    [InlineData(Tarmac.Game.Core.ExportType.ApplePay)]
    public void The_title_with_its_cross_promotion_button_panel_and_rating_prompts_survives_a_monkey(Tarmac.Game.Core.ExportType edition)
    {
        // One server serves both seeds and must outlive them, since each game is pointed at its
        // root address.
        using var server = Extras.Ad.AdServerFixture.StandardServer();
        var online = new Engine.Platform.FixedNetworkReachability(Engine.Platform.NetworkReachability.ReachableViaLocalAreaNetwork);
        foreach (var seed in new[] { 11, 29 })
        {
            // Runs before the scene loads, so the title already finds the edition, ad address and
            // intervals in place when it starts.
            var run = MonkeyRun.Play("title", seed, Frames, online, game =>
            {
                var overrides = Tarmac.Game.Core.AppOverrides.Of(game.Runtime);
                overrides.Edition = edition;
                overrides.AdUrlRoot = server.Root;
                game.Runtime.Preferences.SetInt(Tarmac.Game.Extras.Rate.Rate.IntervalKey, 5);
                game.Runtime.Preferences.SetInt(Tarmac.Game.Extras.Rate.CenterRate.IntervalKey, 3);
            });

            Assert.True(run.Exceptions.Count == 0, $"{edition}, seed {seed}: {string.Join(" | ", run.Exceptions)}");
            Assert.False(run.LoaderStuck, $"{edition}, seed {seed}: the loader is still busy");
        }
    }

    /// <summary>From the title the monkey wanders through the game (the start button, planes, the scenes they lead to, home buttons back).</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    public void A_monkey_let_loose_on_the_title_wanders_through_the_game_and_breaks_nothing(int seed)
    {
        // At 6000 frames instead of 900, the finger has time to leave the title and move on
        // through further scenes.
        var run = MonkeyRun.Play("title", seed, 6000);

        Assert.True(run.Exceptions.Count == 0, $"seed {seed}: {string.Join(" | ", run.Exceptions)}");
        Assert.False(run.LoaderStuck, $"seed {seed}: the loader is still busy after {string.Join(" -> ", run.Scenes)}");
        // Needs at least four different scenes; repeat visits do not count, so title -> a -> title
        // -> b gives 3 and fails. This guards against a run that passes only because the monkey
        // hardly went anywhere.
        Assert.True(run.Scenes.Distinct().Count() > 3, $"seed {seed}: the monkey only saw {string.Join(" -> ", run.Scenes)}");
    }
}
