using Tarmac.Game.Apron.ChangeWheel;
using Tarmac.Game.Screens.Select;
using Tarmac.Game.Screens.Shell;
using Tarmac.Game.Tests.Monkey;
using Tarmac.Game.Tests.Routes;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron;

public sealed class ApronRandomTouchTests
{
    /// <summary>Half a minute of a child's random touches.</summary>
    private const int MonkeyFrames = 30 * 60;

    private static readonly int[] Seeds = [5, 17, 23];

    /// <summary>
    /// Seeds that once left a scene unable to finish, each played in its own scene: 329 pinned a crate to the end of
    /// the cargo belt, 503 put both new wheels on one mount.
    /// </summary>
    private static readonly Dictionary<string, int> Found = new()
    {
        [nameof(CheckSceneName.zhuanghuo)] = 329,
        [ChangeWheelManager.SceneName] = 503,
    };

    /// <summary>
    /// Every plane in its service scene, whose layout is the plane's own, and every plane that loads cargo in the
    /// cargo scene, whose layout also follows the plane; each with a few seeds.
    /// </summary>
    public static TheoryData<string, PlaneName, int> Cases()
    {
        var data = new TheoryData<string, PlaneName, int>();
        foreach (var (plane, route) in PlaneRoutes.All)
        {
            string[] scenes = route.Check == CheckSceneName.zhuanghuo ? [route.Service.ToString(), route.Check.ToString()] : [route.Service.ToString()];
            foreach (var scene in scenes)
            {
                foreach (var seed in Found.TryGetValue(scene, out var found) ? [.. Seeds, found] : Seeds)
                {
                    data.Add(scene, plane, seed);
                }
            }
        }

        return data;
    }

    /// <summary>Random taps, drags and two-finger touches, then a child who knows what to do: the scene still finishes.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Random_touches_never_leave_an_apron_scene_unable_to_finish(string scene, PlaneName plane, int seed)
    {
        using var play = RoutePlay.Enter(plane, scene, seed);
        // Leaving for the title through the home button is not being unable to finish.
        play.Runtime.FindObject(ScreenShell.HomeName)!.Destroy();
        MonkeyFinger.Play(play.Host, new Random(seed), MonkeyFrames, () => play.Leaving, aim: true);
        var next = play.FinishScene();

        var route = PlaneRoutes.All[plane];
        var expected = scene == nameof(CheckSceneName.zhuanghuo) ? route.Destination.ToString() : route.Check.ToString();
        Assert.True(next == expected, $"{scene} with {plane}, seed {seed}: {next ?? "no next scene in time"}, not {expected}");
        Assert.True(play.Exceptions.Count == 0, string.Join(" | ", play.Exceptions));
    }
}
