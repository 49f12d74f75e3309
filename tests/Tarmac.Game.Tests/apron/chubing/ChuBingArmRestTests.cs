using System.Numerics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.ChuBing;
using static Tarmac.Game.Apron.ChuBing.ChuBingManager;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ChuBing;

public sealed class ChuBingArmRestTests
{
    /// <summary>
    /// Patch <paramref name="first"/> is tapped in play and <paramref name="second"/> while the arm works, so the arm
    /// goes straight on to it; once it is clear the arm waits for the last patch, which no part of it may cover.
    /// </summary>
    [Theory]
    [InlineData(PlaneName.YuMi, 0, 1)]
    [InlineData(PlaneName.YuMi, 0, 2)]
    [InlineData(PlaneName.YuMi, 2, 1)]
    [InlineData(PlaneName.XiongMao, 0, 1)]
    [InlineData(PlaneName.Yu, 0, 1)]
    [InlineData(PlaneName.Yu, 0, 2)]
    [InlineData(PlaneName.Yu, 2, 1)]
    public void The_waiting_arm_leaves_the_remaining_patch_in_view(PlaneName plane, int first, int second)
    {
        using var scene = new ChuBingScene(plane);
        var m = scene.Manager;
        var remaining = 3 - first - second;
        Assert.Empty(CoveredPoints(m, remaining));

        scene.RunUntil(GameType.Play);
        scene.TapPatch(first);
        scene.RunUntil(GameType.GoToTarget, 1f);
        scene.TapPatch(second);
        scene.Host.RunUntil(() => m.index == second, 10f);
        scene.RunUntil(GameType.Play, 10f);
        scene.Host.RunFor(ChuBingMoveScript.MoveSeconds + 0.1f);

        Assert.Empty(CoveredPoints(m, remaining));
        scene.TapPatch(remaining);
        Assert.Equal(GameType.GoToTarget, scene.State);
    }

    [Fact]
    public void A_tap_while_the_arm_folds_back_sends_it_straight_to_the_patch()
    {
        using var scene = new ChuBingScene(PlaneName.YuMi);
        var m = scene.Manager;
        scene.RunUntil(GameType.Play);
        scene.TapPatch(0);
        scene.RunUntil(GameType.Clean, 5f);
        scene.RunUntil(GameType.Play, 5f);
        scene.Host.RunFor(1f);

        scene.TapPatch(2);
        var tapped = scene.Time;
        Assert.Equal(ChuBingMoveScript.MoveSeconds, scene.RunUntil(GameType.Clean, 5f) - tapped, 0.05f);
        Assert.True(Vector3.Distance(m.gameObjects_Bing[2].Transform.Position, scene.BlowPoint with { Z = 0f }) < 0.01f);
    }

    /// <summary>The centre of the patch and four points around it that some picture of the arm covers.</summary>
    private static List<string> CoveredPoints(ChuBingManager m, int patch)
    {
        var centre = m.gameObjects_Bing[patch].Transform.Position;
        var points = new[] { Vector3.Zero, new(-0.45f, 0f, 0f), new(0.45f, 0f, 0f), new(0f, -0.4f, 0f), new(0f, 0.4f, 0f) }.Select(d => centre + d);
        var arm = m.chuBingMoveScript.Object.GetComponentsInChildren<SpriteRenderer>();
        return [.. from p in points
                   from r in arm
                   where r.Sprite is { } sprite && Covers(r, sprite, p)
                   select $"{r.Object.Name} over {p}"];
    }

    private static bool Covers(SpriteRenderer renderer, Sprite sprite, Vector3 world)
    {
        var local = renderer.Transform.InverseTransformPoint(world);
        var half = sprite.WorldSize / 2f;
        return MathF.Abs(local.X) < half.X && MathF.Abs(local.Y) < half.Y;
    }
}
