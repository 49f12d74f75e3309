/*
 * Runs the fire's ray against drops placed by hand, against flames given ready-made rates, and
 * against a real spray from a finger. Each test builds its own SprayRig, steps its host and reads
 * back the flames' emission rates, the caster's flag and whether the fire is still active. The
 * first rate passed to the rig belongs to the main flames; the others only die down once that one
 * is out.
 */
using System.Numerics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Tests.Apron.Spray;

public sealed class FireRayCasterTests
{
    [Fact]
    public void Each_drop_on_the_ray_in_a_frame_takes_two_off_the_main_flames()
    {
        using var rig = new SprayRig(40f, 20f, 20f);
        rig.Liquid.World.Gravity = Vector2.Zero;
        rig.Host.Step();
        // The drops lie at x offsets -0.9 to 0.9, inside the ray's -1 to 1 and at its height; with
        // no gravity and no speed they are still there when the step casts.
        for (var i = 0; i < 10; i++)
        {
            rig.Liquid.World.Spawn(new Vector2(SprayRig.FireAt.X - 0.9f + (0.2f * i), SprayRig.FireAt.Y + 0.5f), Vector2.Zero, 1f, Color.White);
        }

        rig.Host.Step(0.01f);

        Assert.Equal(10, rig.Caster.hits.Count(h => h.isParticle));
        // 40 - 10 drops × 2 = 20.
        Assert.Equal(20f, rig.Systems[0].EmissionRate);
        Assert.Equal([20f, 20f], rig.Systems.Skip(1).Select(s => s.EmissionRate));
        Assert.False(rig.Caster.isPuttingOut);
    }

    [Fact]
    public void Out_main_flames_let_the_others_die_down_every_fifth_of_a_second_and_then_the_fire_goes()
    {
        using var rig = new SprayRig(0f, 4f, 6f, 3f);
        rig.Host.Step();
        Assert.True(rig.Caster.isPuttingOut);

        // Each tick takes 2 from each rate: 4, 6, 3 become 2, 4, 1, then 0, 2, -1 with the fire
        // still active because one flame is above zero, then -2, 0, -3.
        rig.Host.RunFor(0.21f, 0.01f);
        Assert.Equal([2f, 4f, 1f], rig.Systems.Skip(1).Select(s => s.EmissionRate));
        rig.Host.RunFor(0.2f, 0.01f);
        Assert.True(rig.Fire.ActiveSelf);
        rig.Host.RunFor(0.2f, 0.01f);

        Assert.False(rig.Fire.ActiveSelf);
        Assert.False(rig.Caster.Object.ActiveSelf);
        Assert.Equal([-2f, 0f, -3f], rig.Systems.Skip(1).Select(s => s.EmissionRate));
    }

    [Theory]
    [InlineData(new float[0])]
    [InlineData(new[] { 0f })]
    [InlineData(new[] { 10f, 4f })]
    public void A_fire_of_fewer_than_three_flames_goes_out_without_failing(float[] rates)
    {
        using var rig = new SprayRig(rates);
        if (rates.Length > 0)
        {
            rig.Systems[0].EmissionRate = 0f;
        }

        rig.Host.RunFor(1f, 0.01f);

        Assert.False(rig.Fire.ActiveSelf);
    }

    [Fact]
    public void Spraying_at_the_fire_puts_it_out()
    {
        using var rig = new SprayRig(60f, 20f, 20f);
        rig.Host.Step();

        rig.Down(0, SprayRig.FireAt + new Vector3(0f, 1.5f, 0f));
        rig.Host.RunFor(4f);

        Assert.True(rig.Caster.isPuttingOut);
        Assert.False(rig.Fire.ActiveSelf);
    }
}
