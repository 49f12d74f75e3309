using Tarmac.Engine.Animation;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Egypt;
using Tarmac.Game.Flight.Encounters;

namespace Tarmac.Game.Tests.Flight.Encounters;

/// <summary>What the saucer, the runway and the country scenery need from the assets.</summary>
public sealed class RouteContentTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_egypt_flight_finds_every_picture_and_skeleton_of_its_route()
    {
        _game.Runtime.Scenes.LoadNow("egypt");
        _game.Host.Step();
        Assert.DoesNotContain(_game.Host.Log, e => e.Level >= LogLevel.Warning && (e.Text.StartsWith("Scenery:", StringComparison.Ordinal) || e.Text.StartsWith("UFO:", StringComparison.Ordinal)));

        var pictures = EgyptScenery.Data.Layers.SelectMany(l => l.Props.Select(p => p.Picture).Append(l.Ground!)).Append(EgyptScenery.Data.Sky).Append(EgyptScenery.Data.Sun!);
        Assert.All(pictures, p => Assert.NotNull(_game.Runtime.Resources.Load<Sprite>(EgyptScenery.Data.Folder + p)));
    }

    [Theory]
    [InlineData(UfoEncounterBuilder.SkeletonPath, new[] { UFOScript.IdleAnimation, UFOScript.BeamAnimation })]
    [InlineData(HeiDongBuilder.SkeletonPath, new[] { HeiDongBuilder.SpinAnimation })]
    [InlineData(Tarmac.Game.Flight.Planes.PlaneIceBuilder.SkeletonPath, new[] { IceSnowHelp.FreezeAnimation })]
    [InlineData(BaWangLongChaoRenBuilder.SkeletonPath, new[] { BaWangLongChaoRenScript.FlyAnimation, BaWangLongChaoRenScript.HeaveAnimation, BaWangLongChaoRenScript.LaughAnimation, BaWangLongChaoRenScript.CarryAnimation })]
    [InlineData(JiaLongBuilder.SkeletonPath, new[] { JiaLongScript.LandingAnimation, JiaLongScript.SitAnimation, JiaLongScript.BlinkAnimation, JiaLongScript.GraspBeginAnimation, JiaLongScript.GraspAnimation, JiaLongScript.GraspEndAnimation, JiaLongScript.OpenAnimation, JiaLongScript.FloatAnimation })]
    [InlineData(YiLongBuilder.SkeletonPath, new[] { YiLongScript.FlyLoopAnimation, YiLongScript.CrashBeginAnimation, YiLongScript.CrashLoopAnimation, YiLongScript.CrashFirstClickAnimation, YiLongScript.CrashDizzyLoopAnimation, YiLongScript.CrashClickAnimation, YiLongScript.CrashEndAnimation, YiLongScript.GraspBeginAnimation, YiLongScript.GraspLoopAnimation, YiLongScript.GraspClickAnimation, YiLongScript.GraspEndAnimation })]
    [InlineData(FishBuilder.SkeletonPath, new[] { FishScript.LeapAnimation })]
    [InlineData(SharkBuilder.SkeletonPath, new[] { SharkBuilder.SwimAnimation })]
    public void Each_encounter_skeleton_has_the_animations_it_plays(string path, string[] animations)
    {
        var data = _game.Runtime.Resources.Load<SkeletonData>(path);
        Assert.NotNull(data);
        Assert.All(animations, a => Assert.True(data.Animations.ContainsKey(a), $"{path} lacks \"{a}\""));
    }

    // Each sound plays once an encounter; the saucer's arrival is released when the beam starts, 2 s (the swoop) after it
    // began; the wind's rattle fits inside the gust's 4 s; the black hole's fit between its steps; the storm's come and go
    // with the snow and the freeze; the super-dino's fit between his steps, his laugh inside the 1.3 s it is given and
    // the tap pop between two taps; a balloon's pop fits its 0.8 s burst; the grasping dino's cry loops while he grasps; a thunder
    // clap lasts about two strikes; the candy floss's grow fits the coat's swelling, its poofs the peeling and its drop
    // the gap between two groups.
    [Theory]
    [InlineData("ufo_in", 2.5f)]
    [InlineData("ufo_absorb", 2.4f)]
    [InlineData("ufo_loop", 3.1f)]
    [InlineData("ufo_relax", 2.5f)]
    [InlineData("ufo_out", 3f)]
    [InlineData(WindCurrentScript.BumpySound, 4f)]
    [InlineData(HeiDongScript.InSound, 3f)]
    [InlineData(HeiDongScript.WhooshSound, 2.9f)]
    [InlineData(HeiDongScript.OutSound, 1.9f)]
    [InlineData(IceSnowScript.WindInSound, 3f)]
    [InlineData(IceSnowScript.WindLoopSound, 6f)]
    [InlineData(IceSnowScript.WindOutSound, 3f)]
    [InlineData(IceSnowHelp.FreezeSound, 2f)]
    [InlineData(BangWangLongAudio.ClipName, 3f)]
    [InlineData("superdino_fly_down", 1f)]
    [InlineData("superdino_plane", 2f)]
    [InlineData("superdino_tired", 2f)]
    [InlineData("superdino_power", 2f)]
    [InlineData("superdino_laugh", 1.3f)]
    [InlineData("superdino_go", 1.3f)]
    [InlineData("click_dino", 0.5f)]
    [InlineData("ballon_boom1", 0.8f)]
    [InlineData("ballon_boom2", 0.8f)]
    [InlineData("ballon_boom3", 0.8f)]
    [InlineData(XingXingScript.MeetSound, 1.5f)]
    [InlineData(HouHouClound.DisperseSound, 5f)]
    [InlineData(JiaLongHelp.YellSound, 2f)]
    [InlineData("dino_fall_plane", 2.5f)]
    [InlineData(JiaLongScript.CrySound, 2f)]
    [InlineData("dino_yellow_yell", 2f)]
    [InlineData("dino_parachute", 2f)]
    [InlineData(YiLongHelp.YellSound, 2f)]
    [InlineData(YiLongScript.HaloSound, 2f)]
    [InlineData("dino_bird_eye", 2f)]
    [InlineData("dino_bird_cry", 1.3f)]
    [InlineData("dino_bird_cry2", 1.3f)]
    [InlineData("dino_bird_cry3", 1.3f)]
    [InlineData("dino_wing1", 0.5f)]
    [InlineData("dino_wing2", 0.5f)]
    [InlineData("dino_wing3", 0.5f)]
    [InlineData("light_plane1", 1.2f)]
    [InlineData("light_plane2", 1.2f)]
    [InlineData(ShanDianVideoScript.RumbleSound, 5f)]
    [InlineData(MianHuaTang.GrowSound, 1f)]
    [InlineData("cloud_disappear1", 0.6f)]
    [InlineData("cloud_disappear2", 0.6f)]
    [InlineData("cloud_disappear3", 0.6f)]
    [InlineData("cloud_disappear4", 0.6f)]
    [InlineData("cloud_disappear5", 0.6f)]
    [InlineData(MianHuaTang_Audio.DropSound, 2f)]
    public void Each_encounter_sound_exists_and_fits_its_step(string name, float atMostSeconds)
    {
        var clip = _game.Runtime.Resources.Load<AudioClip>("Audios/" + name);
        Assert.NotNull(clip);
        Assert.InRange(clip.LengthSeconds, 0.3f, atMostSeconds);
    }
}
