/*
 * Flies the china route into its thundercloud and checks the cloud's one-time placing, the rhythm
 * of its flashes and claps, the upright bolt and the looping rumble. xUnit builds the class anew
 * for each test and disposes it after, so each test starts with a fresh flight whose cloud is not
 * yet placed. The tests move the plane or call the cloud's Begin, then run the host so that
 * scripts and physics catch up, and read the results from the live components.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Game.Core;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;

namespace Tarmac.Game.Tests.Flight.Encounters;

public sealed class ShanDianTests : IDisposable
{
    private readonly RouteFlight _route = new("china");

    public void Dispose() => _route.Dispose();

    private ShanDianScript_Clound Cloud => _route.Flight.Runtime.FindComponent<ShanDianScript_Clound>()!;

    private ShanDianScript Lightning => _route.Plane.m_shanDianScript!;

    private RecordingAudioBackend Recording => Assert.IsType<RecordingAudioBackend>(_route.Flight.Runtime.Audio.Backend);

    /// <summary>
    /// A running total since the flight began, so a test that wants to know whether a new strike
    /// started compares two readings.
    /// </summary>
    private int Claps => Recording.PlayedClipNames.Count(n => n.StartsWith(ShanDianScript.ClapSoundPrefix, StringComparison.Ordinal));

    [Fact]
    public void The_trigger_places_the_cloud_once_and_lightning_strikes_while_the_plane_is_inside_at_most_three_flashes_a_second()
    {
        var trigger = _route.Flight.Runtime.FindComponent<ShanDianScriptHelp>()!;
        var triggerX = trigger.Transform.Position.X;
        _route.PutPlane(triggerX - 2f, 30f);
        Assert.True(_route.Flight.Host.RunUntil(() => Cloud.ShanDianCloundDingWei.ActiveSelf, 1f));
        Assert.False(trigger.Object.ActiveSelf);
        var placed = Cloud.ShanDianCloundDingWei.Transform.Position;
        // The plane has flown on a little between the trigger and this check, hence the tolerance
        // of a whole unit.
        Assert.Equal(_route.Plane.Transform.Position.X + 20f, placed.X, 1f);
        Assert.Equal(Cloud.targetPos, placed);

        var plane = _route.Plane;
        var flash = Lightning.m_spriteRenderer[0];
        Assert.True(_route.Flight.Host.RunUntil(() => plane.ShanDianQuYu, 4f));
        var entered = _route.Flight.Time;
        Assert.Equal(1, Claps);
        Assert.Equal(CaptainScript.Expression.Jiao1, plane.captainScript!.m_Expression);

        var onsets = new List<float>();
        var frames = new HashSet<int>();
        var wasLit = false;
        // Runs until the plane is out of the cloud. An onset is a change from dark to lit, so a
        // flash that stays lit over several steps counts once.
        _route.Flight.Host.RunUntil(() =>
        {
            var lit = flash.Object.ActiveSelf;
            if (lit && !wasLit)
            {
                onsets.Add(_route.Flight.Time);
            }

            if (lit)
            {
                frames.Add(Array.IndexOf(Lightning.m_sprites, flash.Sprite));
            }

            wasLit = lit;
            return !plane.ShanDianQuYu;
        }, 6f);
        var left = _route.Flight.Time;
        Assert.True(left - entered > 1.5f, $"the plane was inside for {left - entered} s");
        Assert.Equal([1, 2], frames.Order());
        // Starts at least a third of a second apart mean at most three flashes in a second. The
        // upper bound of 10 lies beyond the 6 s watched, so the lower one does the work.
        Assert.All(onsets.Zip(onsets.Skip(1)), p => Assert.InRange(p.Second - p.First, 1f / 3f, 10f));
        Assert.Equal(ShanDianBuilder.FlashFrames * ShanDianScript.FrameSeconds, onsets[1] - onsets[0], 0.05f);

        // The strike under way ends; no new one starts.
        var claps = Claps;
        _route.Flight.Host.RunFor(1.5f);
        Assert.Equal(claps, Claps);
        Assert.False(flash.Object.ActiveSelf);
        Assert.Equal(0, Lightning.m_frameIndex);

        // A second pass over the same spot must leave the cloud where it was, since the trigger
        // switched itself off.
        _route.PutPlane(triggerX - 2f, 30f);
        _route.Flight.Host.RunFor(1f);
        Assert.Equal(placed, Cloud.ShanDianCloundDingWei.Transform.Position);
    }

    [Fact]
    public void The_bolt_strikes_straight_down_however_the_plane_is_pitched()
    {
        var flash = Lightning.m_spriteRenderer[0];
        flash.Object.SetActive(true);
        _route.Plane.Transform.EulerAngles = new Vector3(0f, 0f, 20f);
        _route.Flight.Host.Step();

        // Shows that the plane is still pitched after the step; were it level, the bolt's upright
        // rotation would prove nothing.
        Assert.InRange(_route.Plane.Transform.EulerAngles.Z, 5f, 35f);
        Assert.Equal(Quaternion.Identity, flash.Transform.Rotation);
    }

    [Fact]
    public void The_rumble_loops_while_the_cloud_is_on_screen_and_stops_when_it_leaves()
    {
        Cloud.Begin(_route.Plane.Transform.Position);
        _route.Flight.Host.RunFor(0.2f);
        Assert.True(App.GetAudio().IsPlaying(ShanDianVideoScript.RumbleSound));

        // 200 units up takes the cloud off the screen and away from the plane, so the rumble and
        // the plane's in-cloud flag must both end.
        Cloud.ShanDianCloundDingWei.Transform.Position += new Vector3(0f, 200f, 0f);
        _route.Flight.Host.RunFor(0.2f);
        Assert.False(App.GetAudio().IsPlaying(ShanDianVideoScript.RumbleSound));
        Assert.False(_route.Plane.ShanDianQuYu);
    }
}
