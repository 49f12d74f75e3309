/*
 * Checks how bodies float in, fall through and leave the water, using a WaterRig that advances one
 * 0.02 s physics step per frame. Each test places boxes relative to SurfaceY, runs a number of
 * steps and then reads the body, the water's list of floating bodies, its node velocities, or the
 * sounds and splashes made on the way. Splash copies are collected through the list given to
 * SplashTemplate, so they are counted even after they are gone.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Apron.Water;
using static Tarmac.Game.Apron.Water.Water;

namespace Tarmac.Game.Tests.Apron.Water;

public sealed class WaterFloatingTests
{
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void A_floating_box_settles_as_deep_as_its_density_says(float density, float centreAboveSurface)
    {
        // Held up by (share under water) x weight / density: a box of density 0.5 rests half in, of 0.25 a quarter in.
        using var rig = new WaterRig();
        rig.Water._Drag = 2f; // so the bobbing dies down within the 8 s
        // The box has side 1, so at density 0.25 it sinks 0.25 deep and its centre rests 0.5 -
        // 0.25 = 0.25 above the surface.
        var (body, _) = rig.Floater("crate", new Vector2(0f, rig.SurfaceY + 1f), density);

        rig.Steps(400);

        Assert.Single(rig.Water.Bodies);
        Assert.InRange(body.Position.Y, rig.SurfaceY + centreAboveSurface - 0.03f, rig.SurfaceY + centreAboveSurface + 0.03f);
        Assert.True(body.Velocity.Length() < 0.05f, $"{body.Velocity}");
    }

    [Theory]
    [InlineData(WaterType.Interaction, 1)]
    [InlineData(WaterType.Animation, 0)]
    public void A_float_coming_into_the_water_sounds_once_as_loud_as_it_is_fast_seen_or_not(WaterType type, int sounds)
    {
        using var rig = new WaterRig();
        rig.Water._Type = type;
        rig.Water._IntoWaterAudios = [.. WaterBuilder.IntoWaterSounds.Select(rig.Sound)];
        var (body, _) = rig.Floater("crate", new Vector2(0f, rig.SurfaceY + 1f), density: 0.5f);
        // It comes in at a steady 8 units a second: volume 0.4.
        body.GravityScale = 0f;
        // That is 0.16 units a step: the lower edge starts 0.5 above the surface and reaches it in
        // the fourth step, well within the 15 run below.
        body.Velocity = new Vector2(0f, -8f);

        rig.Steps(15);

        // The rig has no camera here, so this sound must not depend on the water being seen,
        // unlike those of Splash.
        Assert.Equal(sounds, rig.Audio.Plays.Count());
        if (sounds > 0)
        {
            var play = rig.Audio.Plays.Single();
            Assert.Contains(play.ClipName, WaterBuilder.IntoWaterSounds);
            Assert.InRange(play.Volume, 0.39f, 0.41f);
            Assert.Equal(["Audio:" + play.ClipName], rig.SoundHolders());
        }

        // The float is registered in both modes; only the sound depends on the type.
        Assert.Single(rig.Water.Bodies);
    }

    [Fact]
    public void A_box_crossing_the_surface_splashes_going_in_and_its_float_rights_it()
    {
        using var rig = new WaterRig();
        var splashes = new List<SceneObject>();
        rig.Water._Splash = WaterRig.SplashTemplate(splashes);
        rig.Water._SplashRate = 1f;
        var (body, floater) = rig.Floater("crate", new Vector2(0.3f, rig.SurfaceY + 2f), density: 0.5f);
        floater._FixRotation = true;
        // Starts tilted, so that ending near upright shows the float turned it.
        body.Transform.EulerAngles = new Vector3(0f, 0f, 30f);

        rig.Steps(300);

        Assert.NotEmpty(splashes);
        Assert.Contains(rig.Water._Velocities, v => v != 0f);
        var z = body.Transform.EulerAngles.Z;
        // A small tilt the other way reads just under 360, so both sides of upright are accepted.
        Assert.True(z < 3f || z > 357f, $"{z}");
    }

    [Fact]
    public void A_sinking_body_kicks_the_surface_going_into_a_detector_and_again_coming_out()
    {
        using var rig = new WaterRig();
        var splashes = new List<SceneObject>();
        rig.Water._Splash = WaterRig.SplashTemplate(splashes);
        rig.Water._SplashRate = 1f;
        // The detector of node 20 spans x -0.5 to 1.5; a stone at 0.5 crosses no other.
        var stone = new SceneObject(rig.Runtime, "stone");
        stone.Transform.Position = new Vector3(0.5f, rig.SurfaceY + 1f, 0f);
        stone.AddComponent(new RigidBody());
        // At 0.1 wide the stone covers x 0.45 to 0.55, well inside that one detector, so further
        // splashes from neighbours cannot blur the count.
        stone.AddComponent(new BoxCollider { Size = new Vector2(0.1f, 0.1f) });

        rig.Steps(60);

        Assert.Equal(2, splashes.Count);
        Assert.Empty(rig.Water.Bodies);
    }

    [Fact]
    public void A_floating_body_destroyed_in_the_water_leaves_it_and_the_water_goes_on()
    {
        using var rig = new WaterRig();
        var (body, _) = rig.Floater("crate", new Vector2(0f, rig.SurfaceY), density: 0.5f);
        var (other, floater) = rig.Floater("ball", new Vector2(5f, rig.SurfaceY), density: 0.5f);
        // Gives the water time to register both floats before either is taken away.
        rig.Steps(5);
        Assert.Equal(2, rig.Water.Bodies.Count);

        // Two ways of leaving: the crate goes with its whole object, the ball loses only its float
        // component and must itself live on.
        body.Object.Destroy();
        floater.Destroy();
        rig.Steps(5);

        Assert.Empty(rig.Water.Bodies);
        Assert.False(other.IsDestroyed);
    }
}
