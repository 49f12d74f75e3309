/*
 * Checks what the zhuanghuo scene and its cargo templates are built from, before any play: object
 * names, tags, layers, plane markers, sounds, animations and piece sizes. Two tests open the whole
 * scene through ZhuangHuoScene; the others start a plain GameHost and instantiate templates
 * straight from Resources, so those pieces have no manager around them. Each test makes its own
 * host and disposes it at the end. The limits tested here are ones that the timed play of the
 * piece and timeline tests relies on.
 */
using Tarmac.Engine.Audio;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Resources;
using Tarmac.Game.Apron.ZhuangHuo;
using Tarmac.Game.Kit;
using static Tarmac.Game.Apron.ZhuangHuo.ZhuangHuoXiangScript;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ZhuangHuo;

public sealed class ZhuangHuoLayoutTests
{
    /// <summary>
    /// Names stand without the "Audios/" folder, which the sound test puts in front before loading.
    /// The animals' sounds are not listed because that test takes them from the templates.
    /// </summary>
    private static readonly string[] Sounds =
    [
        ZhuangHuoManager.MusicSound, ZhuangHuoManager.RiseSound, ZhuangHuoManager.BeltStartSound, ZhuangHuoManager.BeltLoopSound,
        ZhuangHuoManager.BeltEndSound, ZhuangHuoManager.DownSound, "metal_creak1", "metal_creak2", "metal_creak3", "basket_click", "oil_click",
        "basket_crach1", "basket_crach5", "oil_big1", "oil_big3", "metal_big1", "metal_big4",
        "basket_bumpy1", "basket_bumpy4", "oil_small1", "oil_small5", "metal_small1", "metal_small4",
    ];

    [Fact]
    public void The_scene_has_its_named_objects_tags_layers_and_spawn_points()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        var runtime = scene.Runtime;
        Assert.NotNull(runtime.FindObject(ManagerName)?.GetComponent<ZhuangHuoManager>());
        Assert.Equal(BeltLayer, runtime.FindObject(DisappearName)!.Layer);
        var belt = runtime.FindObject(BeltName)!;
        Assert.Equal(BeltLayer, belt.Layer);
        Assert.Same(scene.Manager.chuanSongScript, belt.GetComponent<ChuanSongScript>());
        Assert.Equal(TagNames.TargetArea, scene.Manager.polygonCollider2D_targetArea.Object.Tag);
        // The drop area is off after loading and comes on together with the belt, as the timeline
        // test checks.
        Assert.False(scene.Manager.polygonCollider2D_targetArea.Enabled);
        Assert.Equal(TagNames.ZhuangHuoCheck, runtime.FindObject("ZhuangHuoCheck")?.Tag);

        var truckColliders = scene.Manager.zhuangHuoCarScript.Object.GetComponentsInChildren<Collider>();
        Assert.Single(truckColliders, c => c.Object.Tag == TagNames.ZhuangHuoCheTou);

        // A dragged piece is on GroundLayer and a riding one on BeltLayer, so this matrix decides
        // what a piece can bump into in each state.
        var layers = runtime.Physics.Layers;
        Assert.False(layers.Collides(GroundLayer, BeltLayer));
        Assert.True(layers.Collides(BeltLayer, BeltLayer));
        Assert.True(layers.Collides(GroundLayer, 0));
        Assert.False(layers.Collides(GroundLayer, ZhuangHuoLayout.TruckLayer));

        var spawner = scene.Manager.crectBoxScript;
        // One point for each of the six crates of a full load: crate n is parented to crectPos[n].
        Assert.Equal(6, spawner.crectPos.Count);
        Assert.Equal(ZhuangHuoCargoTemplates.Crates.Count, spawner.boxs.Count);
        // The three components of a row are indices into animals kept as floats, hence the cast;
        // with four animals, for example, 0 to 3 would pass and 4 would fail.
        Assert.All(spawner.m_AnimalArray, row => Assert.All(new[] { row.X, row.Y, row.Z }, i => Assert.InRange((int)i, 0, spawner.animals.Count - 1)));
    }

    [Fact]
    public void Every_plane_variant_has_its_ramp_tail_door_and_door_marker_and_each_plane_picks_its_own()
    {
        using var scene = new ZhuangHuoScene(PlaneName.YuMi);
        var m = scene.Manager;
        // YuMi is served by the ShaYu plane object, so plane names and plane scripts do not map
        // one to one.
        Assert.Same(m.zhuangHuoPlaneScript_ShaYu, m.zhuangHuoPlaneScript);
        foreach (var plane in new[] { m.zhuangHuoPlaneScript_JingYu, m.zhuangHuoPlaneScript_GouGou, m.zhuangHuoPlaneScript_ShaYu, m.zhuangHuoPlaneScript_DaBai, m.zhuangHuoPlaneScript_LuoBo, m.zhuangHuoPlaneScript_Dalv, m.zhuangHuoPlaneScript_XiongMao })
        {
            Assert.NotNull(plane.gameObject_ChuanSongDai);
            // The tail starts turned away from zero, because closing the plane at the end means
            // turning it back to zero.
            Assert.NotEqual(0f, plane.gameObject_WeiBa.Transform.LocalEulerAngles.Z);
            // The raised boom rests BoomBelowDoor under the door marker. That height must stay
            // above FallenOffBeltBelowY, or a piece riding the raised belt would count as fallen
            // off it.
            Assert.True(plane.gameObject_FeiJiChuanSongMaxY.Transform.Position.Y - ZhuangHuoManager.BoomBelowDoor > FallenOffBeltBelowY);
        }

        Assert.DoesNotContain(scene.Host.Log, e => e.Level >= Tarmac.Engine.Logging.LogLevel.Warning);
    }

    [Fact]
    public void The_sounds_the_cargo_and_its_animals_play_exist_and_every_animal_has_its_three_animations()
    {
        using var game = new GameHost();
        foreach (var name in Sounds.Concat(ZhuangHuoCargoTemplates.Animals.SelectMany(a => a.Sounds)))
        {
            Assert.True(game.Runtime.Resources.Load<AudioClip>("Audios/" + name) is not null, name);
        }

        foreach (var path in ZhuangHuoCargoTemplates.AnimalPaths)
        {
            var animal = game.Runtime.Instantiate(game.Runtime.Resources.Load<ObjectTemplate>(path)!).GetComponentInChildren<AnimalScript>()!;
            var data = animal.skeletonAnimation.Data!;
            foreach (var name in new[] { AnimalScript.StandbyAnimation, AnimalScript.BlinkAnimation, AnimalScript.ActivityAnimation })
            {
                Assert.True(data.FindAnimation(name) is not null, $"{path}: {name}");
            }

            // An animal goes back to idle once time_activity has run out, so a shorter time would
            // cut its animation off. The clips must be strictly shorter: at 2 seconds, a 2 second
            // animation passes and a 2 second clip does not.
            Assert.True(animal.time_activity >= data.FindAnimation(AnimalScript.ActivityAnimation)!.Duration);
            Assert.All(animal.audioclips, clip => Assert.True(game.Runtime.Resources.Load<AudioClip>("Audios/" + clip)!.LengthSeconds < animal.time_activity, clip));
        }
    }

    [Fact]
    public void A_piece_in_a_scene_without_the_manager_says_so_and_cannot_be_dragged()
    {
        using var game = new GameHost();
        // The empty load action gives a scene with no objects of its own, so the piece finds no
        // manager.
        game.Runtime.Scenes.Register("bare", () => { });
        game.Runtime.Scenes.LoadNow("bare");
        var piece = game.Runtime.Instantiate(game.Runtime.Resources.Load<ObjectTemplate>(ZhuangHuoCargoTemplates.CratePaths.First())!).GetComponent<ZhuangHuoXiangScript>()!;
        game.Host.StepFrames(3);
        Assert.Equal(CrateState.None, piece.m_state);
        Assert.False(piece.zhuangHuoXiangZiDragHelp.Enabled);
        Assert.Contains(game.Host.Log, e => e.Text.Contains(ManagerName, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_piece_is_at_least_110_design_pixels_across_both_ways()
    {
        using var game = new GameHost();
        // The camera shows twice its size in world units over 720 design pixels of height. With a
        // size of 7.2, for example, 110 pixels would be 110 / 720 * 14.4 = 2.2 units.
        var least = 110f / 720f * 2f * ZhuangHuoLayout.CameraSize;
        foreach (var path in ZhuangHuoCargoTemplates.CratePaths.Concat(ZhuangHuoCargoTemplates.AnimalPaths))
        {
            var size = game.Runtime.Instantiate(game.Runtime.Resources.Load<ObjectTemplate>(path)!).GetComponent<BoxCollider>()!.Size;
            Assert.True(MathF.Min(size.X, size.Y) >= least, $"{path}: {size}");
        }
    }
}
