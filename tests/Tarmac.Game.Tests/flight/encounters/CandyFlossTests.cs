/*
 * Runs the candy-floss stretch inside a real route flight on a headless host: the triggers that
 * open and close it, the dropper's timing, what touching a puff does, and the life of one coat.
 * The constructor parks the plane short of the triggers, so a stretch opens only when a test flies
 * the plane to one or calls Begin. From there the dropper makes falling groups, a touched group
 * asks the dropper for a coat, and the coat hangs on the plane until it has shed its puffs. The
 * lookup properties search the runtime at each use, so they show what exists at that moment.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;

namespace Tarmac.Game.Tests.Flight.Encounters;

/// <summary>The candy-floss stretch of the italy route: its switch, its dropper, the falling groups and the coat.</summary>
public sealed class CandyFlossTests : IDisposable
{
    /// <summary>
    /// The timing tolerances below are multiples of this, about 0.017 s, because an event can be
    /// noticed only on a frame.
    /// </summary>
    private const float Frame = 1f / 60f;

    private readonly RouteFlight _route = new("ltaly");

    // Well before the stretch's triggers, so the plane crosses neither while a test runs the dropper by hand.
    public CandyFlossTests() => _route.PutPlane(60f, _route.Plane.Transform.Position.Y);

    public void Dispose() => _route.Dispose();

    private Runtime Runtime => _route.Flight.Runtime;

    private MianHuaTangScript Stretch => Runtime.FindComponent<MianHuaTangScript>()!;

    private MianHuaTang Dropper => Runtime.FindComponent<MianHuaTang>()!;

    private List<MianHuaTang_Player> Coats => Runtime.FindComponents<MianHuaTang_Player>();

    private Collider PlaneCollider => _route.Plane.GetComponent<BoxCollider>()!;

    private RecordingAudioBackend Recording => Assert.IsType<RecordingAudioBackend>(Runtime.Audio.Backend);

    /// <summary>
    /// Counts exact names over everything the backend has recorded, so expected numbers are running
    /// totals and not plays since the last check.
    /// </summary>
    private int Played(string name) => Recording.PlayedClipNames.Count(n => n == name);

    [Fact]
    public void The_triggers_open_and_close_the_stretch_which_can_open_again_and_an_open_trigger_while_it_plays_does_nothing()
    {
        var open = Runtime.FindObject("MianHuaTangHelp_Open")!;
        var close = Runtime.FindObject("MianHuaTangHelp_Close")!;
        var cloud = Stretch.mianHuaTangDingWei;
        Assert.False(cloud.ActiveSelf);
        Assert.Equal(MianHuaTangState.none, Stretch.GetState());

        // Kept so that both jumps change only X and leave the plane at the height it had.
        var y = _route.Plane.Transform.Position.Y;
        // Placed 1 unit short and then stepped, the plane has to run into the trigger by itself;
        // Begin is not called here, so the opening proves the trigger works.
        _route.PutPlane(open.Transform.Position.X - 1f, y);
        Assert.True(_route.Flight.Host.RunUntil(() => Stretch.GetState() == MianHuaTangState.playing, 1f));
        Assert.True(cloud.ActiveSelf);

        // Opening again, or asking for the state it is in, changes nothing: the dropper's count goes on.
        _route.Flight.Host.RunFor(0.5f);
        // Half a second is enough for the first group, due 0.2 s after opening, so a restart that
        // set the count back would show.
        var dropped = Dropper.m_spawnCount;
        // No step runs between these calls and the checks, so a changed count could only come from
        // the calls themselves.
        Stretch.Begin();
        Stretch.SetState(MianHuaTangState.playing);
        Assert.Equal(MianHuaTangState.playing, Stretch.GetState());
        Assert.Equal(dropped, Dropper.m_spawnCount);

        _route.PutPlane(close.Transform.Position.X - 1f, y);
        Assert.True(_route.Flight.Host.RunUntil(() => Stretch.GetState() == MianHuaTangState.none, 1f));
        Assert.False(cloud.ActiveSelf);

        // The same call that did nothing while playing must take effect from none.
        Stretch.Begin();
        Assert.Equal(MianHuaTangState.playing, Stretch.GetState());
        Assert.True(cloud.ActiveSelf);
    }

    [Fact]
    public void While_open_the_dropper_lets_a_group_fall_0_2_s_after_opening_then_every_2_s_each_living_4_s_keyed_by_its_name_and_count()
    {
        // Holds when each group was first seen, when it was found destroyed (null until then) and
        // its offset from the dropper at first sight. Destroyed groups stay in the map, so their
        // lives can be measured after the runtime no longer lists them.
        var seen = new Dictionary<MianHuaTang_DiaoLuoYun, (float Born, float? Gone, Vector3 At)>();
        void Watch()
        {
            foreach (var group in Runtime.FindComponents<MianHuaTang_DiaoLuoYun>(includeInactive: true).Where(g => !seen.ContainsKey(g)))
            {
                seen[group] = (_route.Flight.Time, null, group.Transform.Position - Dropper.Transform.Position);
            }

            // The matches are copied to a list first, so the loop does not write to the dictionary
            // while enumerating it.
            foreach (var (group, life) in seen.Where(p => p.Value.Gone is null && p.Key.Object.IsDestroyed).ToList())
            {
                seen[group] = life with { Gone = _route.Flight.Time };
            }
        }

        Stretch.Begin();
        var opened = _route.Flight.Time;
        // The stop condition doubles as the sampler: Watch runs whenever the host asks it, so
        // times are known only to the frame in which a change is noticed.
        _route.Flight.Host.RunUntil(() =>
        {
            Watch();
            return _route.Flight.Time - opened > 10.5f;
        }, 11f);

        var groups = seen.OrderBy(p => p.Value.Born).ToList();
        // The timer starts over on the frame it passes 2 s, so each gap is 2 s and at most a frame or two.
        var born = groups.Select(g => g.Value.Born - opened).ToArray();
        // Births fall at about 0.2, 2.2, 4.2, 6.2, 8.2 and 10.2 s, so the 10.5 s watched hold six,
        // with room for the frame or two each gap may add.
        Assert.Equal(6, born.Length);
        Assert.InRange(born[0], 0.2f, 0.2f + (2f * Frame));
        // Zipping the list with itself shifted by one pairs each birth with the next: six births
        // give five gaps.
        Assert.All(born.Zip(born.Skip(1)), p => Assert.InRange(p.Second - p.First, MianHuaTang.SpawnEverySeconds, MianHuaTang.SpawnEverySeconds + (2f * Frame)));
        // Numbers start at 1 and follow the order of birth, so the first group's key is the
        // dropper's name followed by 1.
        Assert.Equal(groups.Select((_, i) => $"{Dropper.Object.Name}{i + 1}"), groups.Select(g => g.Key.m_Index));
        Assert.All(groups, g => Assert.Same(Dropper, g.Key.m_mianHuaTang));
        Assert.All(groups.Where(g => g.Value.Gone is not null), g => Assert.Equal(MianHuaTang.GroupLifeSeconds, g.Value.Gone!.Value - g.Value.Born, 2f * Frame));
        // With 4 s to live, the first four go at about 4.2, 6.2, 8.2 and 10.2 s; the last two are
        // still falling when the watch ends.
        Assert.Equal(4, groups.Count(g => g.Value.Gone is not null));

        // Each group starts where the dropper hangs, its puffs a little scattered, and falls; each on screen says so once.
        var first = groups[0].Key;
        Assert.All(groups, g => Assert.True(g.Value.At.Length() < 0.3f, $"a group started {g.Value.At} from the dropper"));
        Assert.Equal(groups.Count, Played(MianHuaTang_Audio.DropSound));

        Stretch.SetState(MianHuaTangState.end);
        var count = Dropper.m_spawnCount;
        // A little longer than one life, so that even a group dropped just before the close must
        // be gone.
        _route.Flight.Host.RunFor(MianHuaTang.GroupLifeSeconds + 0.1f);
        Assert.Equal(count, Dropper.m_spawnCount);
        Assert.Empty(Runtime.FindComponents<MianHuaTang_DiaoLuoYun>());
        Assert.True(first.Object.IsDestroyed);
    }

    [Fact]
    public void Each_puff_touched_startles_the_captain_but_a_group_coats_the_plane_once_and_another_group_coats_it_again()
    {
        Stretch.Begin();
        Assert.True(_route.Flight.Host.RunUntil(() => Runtime.FindComponent<MianHuaTang_DiaoLuoYun>() is not null, 1f));
        var group = Runtime.FindComponent<MianHuaTang_DiaoLuoYun>()!;
        var captain = _route.Plane.captainScript!;
        // A known face is set before each contact, so that Jiao1 afterwards shows a new startle
        // and not the one left from before.
        captain.SetExpression(CaptainScript.Expression.Kai);

        // The plane flies into the falling group: its puffs report the contact themselves.
        var puff = group.mianHuaTangItems[0];
        _route.PutPlane(puff.Transform.Position.X, puff.Transform.Position.Y);
        Assert.True(_route.Flight.Host.RunUntil(() => Coats.Count > 0, 0.5f));
        Assert.Equal(CaptainScript.Expression.Jiao1, captain.m_Expression);
        var coat = Assert.Single(Coats);
        Assert.Same(_route.Plane.Object, coat.Object.Transform.Parent!.Object);
        Assert.Equal(Vector3.Zero, coat.Transform.LocalPosition);
        Assert.Equal(1, Played(MianHuaTang.GrowSound));

        captain.SetExpression(CaptainScript.Expression.Kai);
        // A second puff of the same group is reported by hand: the face must change again, while
        // the coat count and the sound count stay at one.
        group.OnPuffEnter(group.mianHuaTangItems[1], PlaneCollider);
        Assert.Equal(CaptainScript.Expression.Jiao1, captain.m_Expression);
        // A frame is run before counting, to give a wrongly made second coat the chance to appear.
        _route.Flight.Host.Step();
        Assert.Single(Coats);
        Assert.Equal(1, Played(MianHuaTang.GrowSound));

        // An untagged object's collider goes through the same call, and the face must stay Kai:
        // who touched the puff matters, not only that something did.
        var other = _route.Intruder("Untagged", puff.Transform.Position).GetComponent<BoxCollider>()!;
        captain.SetExpression(CaptainScript.Expression.Kai);
        group.OnPuffEnter(group.mianHuaTangItems[2], other);
        Assert.Equal(CaptainScript.Expression.Kai, captain.m_Expression);

        // The key has the form a second group would carry. Coats are limited per key, so this new
        // one adds a coat where the repeated contact above did not.
        Dropper.CoatPlane(Dropper.Object.Name + "2");
        _route.Flight.Host.Step();
        Assert.Equal(2, Coats.Count);
        Assert.Equal(2, Played(MianHuaTang.GrowSound));
        // Sorted before comparing, since a dictionary promises no order for its keys.
        Assert.Equal(["MianHuaTang1", "MianHuaTang2"], Dropper.keyValuePairs.Keys.Order());
    }

    [Fact]
    public void A_coat_swells_for_1_s_then_sheds_its_puffs_one_by_one_each_fading_for_2_s_and_goes_2_1_s_after_the_last()
    {
        // Made straight from its template under the plane, without a dropper or a contact, so the
        // coat's clock starts at a known moment.
        var coat = Runtime.Instantiate(Runtime.Resources.Load<ObjectTemplate>(MianHuaTangTemplates.PlayerPath)!, _route.Plane.Transform).GetComponent<MianHuaTang_Player>()!;
        var made = _route.Flight.Time;
        var puffs = coat.Clound;
        Assert.True(puffs.Length >= 2);
        _route.Flight.Host.Step();
        Assert.All(puffs, p => Assert.Contains(p.SortingOrder, new[] { MianHuaTang_Player.BackOrder, MianHuaTang_Player.FrontOrder }));
        Assert.All(puffs, p => Assert.Equal(new Vector3(2f, 2f, 2f), p.GetComponent<ScaleTween>()!.To));
        Assert.All(puffs, p => Assert.Same(coat.m_animationCurve, p.GetComponent<ScaleTween>()!.Curve));

        // Zero means not seen yet. That works because the times count from the making of the coat,
        // and nothing is shed in its first second.
        var detached = new float[puffs.Length];
        var destroyed = new float[puffs.Length];
        float? coatGone = null;
        _route.Flight.Host.RunUntil(() =>
        {
            for (var i = 0; i < puffs.Length; i++)
            {
                // Losing its parent marks the moment a puff is shed. Its tweens are read in that
                // same frame, before it is destroyed: the scale now heads for 0.5 instead of 2 and
                // the colour for alpha 0.
                if (detached[i] == 0f && puffs[i].Transform.Parent is null)
                {
                    detached[i] = _route.Flight.Time - made;
                    Assert.Equal(coat.m_Color.WithAlpha(0f), puffs[i].GetComponent<ColorTween>()!.To);
                    Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), puffs[i].GetComponent<ScaleTween>()!.To);
                }

                if (destroyed[i] == 0f && puffs[i].Object.IsDestroyed)
                {
                    destroyed[i] = _route.Flight.Time - made;
                }
            }

            // Assigned only while still null, so the first frame that finds the coat destroyed
            // fixes the time and ends the run.
            coatGone ??= coat.Object.IsDestroyed ? _route.Flight.Time - made : null;
            return coatGone is not null;
        }, 10f);

        // One second of swelling and a first gap of 0.1 to 0.2 s put the first shedding between
        // 1.1 and 1.2 s.
        Assert.InRange(detached[0], 1.1f - Frame, 1.2f + (2f * Frame));
        // This also fixes the order: a puff shed before its neighbour earlier in the array would
        // give a negative gap.
        Assert.All(detached.Zip(detached.Skip(1)), p => Assert.InRange(p.Second - p.First, 0.1f - Frame, 0.2f + (2f * Frame)));
        Assert.All(detached.Zip(destroyed), p => Assert.Equal(MianHuaTang_Player.FadeSeconds, p.Second - p.First, 2f * Frame));
        Assert.Equal(MianHuaTang_Player.RemoveAfterLastSeconds, coatGone!.Value - detached[^1], 2f * Frame);
        // A poof still playing is not started again, so there may be fewer poofs than puffs, never none.
        var poofs = Recording.PlayedClipNames.Where(n => n.StartsWith(MianHuaTang_Player.DisappearSoundPrefix, StringComparison.Ordinal)).ToList();
        Assert.InRange(poofs.Count, 1, puffs.Length);
        // What follows the prefix must parse as a number from 1 to 5; a name with anything else
        // there throws and fails the test.
        Assert.All(Recording.PlayedClipNames.Where(n => n.StartsWith(MianHuaTang_Player.DisappearSoundPrefix, StringComparison.Ordinal)),
            n => Assert.InRange(int.Parse(n[MianHuaTang_Player.DisappearSoundPrefix.Length..], System.Globalization.CultureInfo.InvariantCulture), 1, 5));
    }

    [Fact]
    public void A_coat_without_puffs_removes_itself_2_1_s_after_its_first_second()
    {
        // Added to a bare object and not made from the template, so it has no puffs to shed.
        var empty = new SceneObject(Runtime, "EmptyCoat").AddComponent(new MianHuaTang_Player());
        var made = _route.Flight.Time;
        Assert.True(_route.Flight.Host.RunUntil(() => empty.Object.IsDestroyed, 4f));
        // 1 s and then 2.1 s make 3.1 s, inside the 4 s allowed above.
        Assert.Equal(1f + MianHuaTang_Player.RemoveAfterLastSeconds, _route.Flight.Time - made, 2f * Frame);
    }
}
