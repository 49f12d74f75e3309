/*
 * Checks timed scenery effects by running the host for set spans and reading colours, recorded
 * sounds and destroyed objects. The sky change is set off by a body entering a trigger, the
 * running lights by switching their object on, and the flash and the skeleton tint by being added
 * to the scene. Assertions sit on both sides of each expected moment, so they bear on when a
 * change happens as well as on its result.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit.Scenery;

public sealed class SceneryLightTests : IDisposable
{
    private readonly KitTouchScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private Runtime Runtime => _scene.Runtime;

    [Fact]
    public void Whatever_enters_the_zone_fades_the_old_sky_out_and_the_new_in_and_each_entry_starts_the_fades_again()
    {
        var oldSky = new SceneObject(Runtime, "old").AddComponent(new SpriteRenderer());
        var newSky = new SceneObject(Runtime, "new").AddComponent(new SpriteRenderer { Color = Color.White.WithAlpha(0f) });
        var zone = new SceneObject(Runtime, "zone");
        zone.AddComponent(new BoxCollider { Size = new Vector2(1f, 10f), IsTrigger = true });
        zone.AddComponent(new SkyChangeColor { oldColor = oldSky, newColor = newSky });
        var visitor = new SceneObject(Runtime, "visitor");
        // Five units left is clear of the zone: the two half widths are 0.5 each, so the boxes
        // meet only within 1 unit.
        visitor.Transform.Position = new Vector3(-5f, 0f, 0f);
        visitor.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        visitor.AddComponent(new BoxCollider { Size = new Vector2(1f, 1f) });
        // Lets the physics see the visitor outside first, so that the move to the centre counts as
        // an entry.
        _scene.Game.Host.RunFor(0.1f);

        visitor.Transform.Position = Vector3.Zero;
        // Four seconds is about half of the fade, so both skies must be partly visible. The wide
        // range avoids tying the test to an exact curve, and the further 4.2 seconds take it past
        // the end.
        _scene.Game.Host.RunFor(4f);
        Assert.InRange(oldSky.Color.A, 0.05f, 0.95f);
        Assert.InRange(newSky.Color.A, 0.05f, 0.95f);
        _scene.Game.Host.RunFor(4.2f);
        Assert.Equal(0f, oldSky.Color.A, 3);
        Assert.Equal(1f, newSky.Color.A, 3);

        // Puts both colours back and takes the visitor out, so the final values can only come from
        // a second run of the fades.
        oldSky.Color = Color.White;
        newSky.Color = Color.White.WithAlpha(0f);
        visitor.Transform.Position = new Vector3(-5f, 0f, 0f);
        _scene.Game.Host.RunFor(0.1f);
        visitor.Transform.Position = Vector3.Zero;
        _scene.Game.Host.RunFor(8.2f);
        Assert.Equal(0f, oldSky.Color.A, 3);
        Assert.Equal(1f, newSky.Color.A, 3);
    }

    [Fact]
    public void Running_lights_light_one_after_another_and_each_goes_dark_just_after_full_brightness()
    {
        var lamps = Enumerable.Range(0, 3).Select(i => new SceneObject(Runtime, $"lamp {i}").AddComponent(new SpriteRenderer { Color = Color.White.WithAlpha(0f) })).ToArray();
        var chain = new SceneObject(Runtime, "chain");
        // The chain is off while its component is added, so the sequence begins with the switch-on
        // just before the loop and the times below count from there.
        chain.SetActive(false);
        chain.AddComponent(new LiuShanScript { spriteRenderers_shan = lamps, delay = 0.25f, duration = 0.5f });
        var litAt = new float?[3];
        var darkAt = new float?[3];

        chain.SetActive(true);
        for (var t = 0f; t < 1.5f; t += KitFrame)
        {
            _scene.Game.Host.Step();
            for (var i = 0; i < 3; i++)
            {
                // Only the first frame that qualifies is kept. Lamps start dark, so darkness
                // counts only once the lamp has been lit.
                litAt[i] ??= lamps[i].Color.A > 0.99f ? t : null;
                darkAt[i] ??= litAt[i] is not null && lamps[i].Color.A < 0.01f ? t : null;
            }
        }

        Assert.Contains(LiuShanScript.BrightSound, Audio.PlayedClipNames);
        for (var i = 0; i < 3; i++)
        {
            // Lamp i starts after i delays of 0.25 and needs 0.5 to reach full brightness. Lamp 2
            // is due at 0.5 + 0.5 = 1.0, so 0.93 to 1.07 is accepted, leaving a few frames either
            // way.
            Assert.InRange(litAt[i]!.Value, (0.25f * i) + 0.43f, (0.25f * i) + 0.57f);
            Assert.InRange(darkAt[i]!.Value - litAt[i]!.Value, 0f, 0.1f);
        }
    }

    [Fact]
    public void A_chain_without_lamps_only_plays_its_sound_and_every_switch_on_plays_it_again()
    {
        var chain = new SceneObject(Runtime, "chain");
        chain.AddComponent(new LiuShanScript { delay = 0.1f, duration = 0.1f });
        _scene.Game.Host.RunFor(1f);
        chain.SetActive(false);
        chain.SetActive(true);
        _scene.Game.Host.RunFor(0.5f);

        // One play comes from the first run and one from switching the chain off and on. With no
        // lamps set, nothing but plain messages may reach the log.
        Assert.Equal(2, Audio.PlayedClipNames.Count(n => n == LiuShanScript.BrightSound));
        Assert.DoesNotContain(_scene.Game.Host.Log, e => e.Level != Engine.Logging.LogLevel.Message);
    }

    [Fact]
    public void A_flash_removes_itself_after_its_time_and_a_skeleton_takes_its_tint_once()
    {
        var flash = new SceneObject(Runtime, "flash");
        flash.AddComponent<ShanShanScript>();
        var skeleton = new SceneObject(Runtime, "figure").AddComponent(new Skeleton());
        var tint = new Color(1f, 0.5f, 0.25f, 1f);
        skeleton.Object.AddComponent(new SkeletonColor { m_skeletonAnimation = skeleton, m_color = tint });

        // The flash must survive 1.7 seconds and be gone by 1.9, which brackets its lifetime.
        _scene.Game.Host.RunFor(1.7f);
        Assert.False(flash.IsDestroyed);
        Assert.Equal(tint, skeleton.Color);
        // Overwrites the tint after it has been applied. If the component set it again on later
        // frames, the white would not last to the final check.
        skeleton.Color = Color.White;

        _scene.Game.Host.RunFor(0.2f);
        Assert.True(flash.IsDestroyed);
        Assert.Equal(Color.White, skeleton.Color);
    }

    /// <summary>
    /// The lamp loop counts time with this, so it must match what one Step() without an argument
    /// advances.
    /// </summary>
    private const float KitFrame = 1f / 60f;

    /// <summary>
    /// The cast throws if the runtime uses another audio backend, because only the recording one
    /// lists the clips played.
    /// </summary>
    private RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;
}
