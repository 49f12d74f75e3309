/*
 * Checks how the egypt scene is put together before any flight is played. The first test loads the
 * scene in a fresh GameHost, which runs no frames, and walks through the references between plane,
 * manager, ice, trails, wheels and propeller. The other two need no scene: they build resource
 * paths from plane looks and sound names and ask the loader for each. A missing asset therefore
 * shows up here by its path or name instead of in the middle of a flight.
 */
using Tarmac.Engine.Audio;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Physics;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Flight.Planes;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Flight;

public sealed class EgyptLayoutTests
{
    /// <summary>
    /// Names carry no folder, since the sound test puts "Audios/" in front of each before loading.
    /// A sound that the flight starts to play by name has to be added here to be covered.
    /// </summary>
    private static readonly string[] PlaneSounds =
    [
        PlaneScript.JetIdleSound, PlaneScript.JetHighSound, PlaneScript.JetStartSound, PlaneScript.WheelOutSound, PlaneScript.WheelInSound,
        PlaneScript.ThawSound, "plane_wheel", MainGameManager.BgmPrefix + "1", MainGameManager.BgmPrefix + "2",
    ];

    [Fact]
    public void Both_plane_variants_are_wired_for_flight_with_their_pictures_and_skeletons()
    {
        using var game = new GameHost();
        game.Runtime.Scenes.LoadNow("egypt");
        // Inactive objects are searched too, so a variant that is switched off at load still
        // counts towards the two.
        var planes = game.Runtime.FindComponents<PlaneScript>(includeInactive: true);
        Assert.Equal(2, planes.Count);
        var manager = game.Runtime.FindComponent<MainGameManager>()!;
        foreach (var plane in planes)
        {
            Assert.Equal("Player", plane.Object.Tag);
            Assert.Same(manager, plane.mainGameManager);
            Assert.NotNull(plane.m_followPlayer);
            Assert.NotNull(plane.m_controlPos);
            Assert.NotNull(plane.captainScript);
            // The null-conditional chain and GetValueOrDefault turn a missing skeleton, missing
            // data or missing animation into null, so this one check covers all three.
            Assert.NotNull(plane.skeletonAnimation_Plane?.Data?.Animations.GetValueOrDefault(FlightPlaneBuilder.FlyAnimation));
            Assert.NotNull(plane.m_PlaneRigidBody);
            Assert.NotNull(plane.UFODingWei);
            Assert.NotNull(plane.TrailObj);
            Assert.All(plane.m_trailScirpt!.trailRandererBigTools, t => Assert.True(t.Transform.IsChildOf(plane.TrailObj!.Transform), "the trail object holds every trail"));
            Assert.False(plane.m_skeletonAnimation_Ice!.Object.ActiveSelf, "the ice is hidden until the plane freezes");
            // The ice picture and its skeleton script share one object, so the inactive state
            // checked above holds for both.
            Assert.Same(plane.m_skeletonAnimation_Ice.Object, plane.m_IceSkeleton!.Object);
            Assert.Same(manager, plane.m_IceSkeleton._MainGameManager);
            Assert.Equal("Enemy", plane.m_IceSkeleton.Object.Tag);
            Assert.NotNull(plane.m_Obj_Ice);
            Assert.Equal(LandingBuilder.PlaneStandHeight, plane.EndH);
            var trails = plane.m_trailScirpt!;
            Assert.Equal(2, trails.trailRandererBigTools.Length);
            Assert.Single(trails.particleSystemsTools);
            foreach (var wheel in new[] { plane.TweenRotation_Lun1, plane.TweenRotation_Lun2 })
            {
                Assert.NotNull(wheel?.GetComponent<PolygonCollider>());
                Assert.False(wheel!.Enabled, "the wheel tweens wait for the first retraction");
            }

            var propeller = plane.GetComponent<PlaneScript_LuoXuanJiang>()!;
            Assert.NotNull(propeller.skeletonanimation.Data?.Animations.GetValueOrDefault(FlightPlaneBuilder.SpinAnimation));
        }

        Assert.NotNull(manager.winSceneScript?.winscene);
        // Wiring can look complete while the builder has complained, so the log must hold no entry
        // of Warning or above that mentions the flight plane.
        Assert.DoesNotContain(game.Host.Log, e => e.Level >= LogLevel.Warning && e.Text.Contains("flight plane", StringComparison.Ordinal));
    }

    /// <summary>
    /// Built from the enum itself, so a new PlaneName is tested without a change here, and fails
    /// until its pictures and skeleton exist.
    /// </summary>
    public static TheoryData<PlaneName> AllPlanes => [.. Enum.GetValues<PlaneName>()];

    [Theory]
    [MemberData(nameof(AllPlanes))]
    public void Every_plane_look_has_its_pictures_and_skeleton(PlaneName look)
    {
        using var game = new GameHost();
        foreach (var picture in new[] { "Body", "Canopy", "Wheel" })
        {
            // The look is part of the folder for pictures but part of the file name for the
            // skeleton below, as in Textures/Planes/{look}/Body against Animations/Plane{look}.
            Assert.NotNull(game.Runtime.Resources.Load<Tarmac.Engine.Rendering.Sprite>($"Textures/Planes/{look}/{picture}"));
        }

        Assert.NotNull(game.Runtime.Resources.Load<Tarmac.Engine.Animation.SkeletonData>($"Animations/Plane{look}"));
    }

    [Fact]
    public void Every_sound_the_flight_plays_by_name_exists()
    {
        using var game = new GameHost();
        foreach (var name in PlaneSounds)
        {
            Assert.True(game.Runtime.Resources.Load<AudioClip>("Audios/" + name) is not null, $"sound \"{name}\" is missing");
        }
    }
}
