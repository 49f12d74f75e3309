/*
 * Follows single cargo pieces through their states: rising, lying, dragged, riding the belt, and
 * lost or taken into the plane. A test usually calls RunToPlay first, so that the belt runs and
 * the pieces lie still, then moves a piece by touch, by DropAt or by Place, and steps the host so
 * that physics and scripts can answer. Results are read from the piece's state and active flag,
 * the manager's crate count and the recorded sounds. The animal tests wait for their pieces
 * themselves, since those come one at a time.
 */
using System.Numerics;
using Tarmac.Engine.Physics;
using Tarmac.Game.Apron.ZhuangHuo;
using Tarmac.Game.Core;
using static Tarmac.Game.Apron.ZhuangHuo.ZhuangHuoXiangScript;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ZhuangHuo;

public sealed class ZhuangHuoPieceTests
{
    [Fact]
    public void A_crate_dropped_over_the_belt_rides_it_into_the_plane_and_leaves_the_count()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        scene.RunToPlay();
        Assert.Equal(6, scene.Manager.GetCrateCount());
        var crate = scene.Pieces[0];

        // DropAt picks the state from the piece's own isEnd and isCheck flags, so the InChuanSong
        // below also shows that this point lies in the drop area and clear of the door.
        scene.DropAt(crate, new Vector2(2f, 8.6f));
        Assert.Equal(CrateState.InChuanSong, crate.m_state);
        Assert.Equal((BeltLayer, BeltOrder), (crate.Object.Layer, crate.spriteRenderer_XiangZi.SortingOrder));

        // A piece that has gone into the plane is deactivated, not destroyed, so its fields can
        // still be read afterwards.
        Assert.True(scene.RunUntil(() => !crate.Object.ActiveSelf, 10f), $"the crate stayed at {crate.Transform.Position} in {crate.m_state}");
        Assert.Equal(5, scene.Manager.GetCrateCount());
        Assert.True(crate.m_touchedBelt);
    }

    [Fact]
    public void A_finger_drags_a_crate_onto_the_belt()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        scene.RunToPlay();
        var crate = scene.Pieces.OrderBy(p => p.Transform.Position.X).First();
        var camera = scene.Runtime.FindComponent<Tarmac.Engine.Rendering.Camera>()!;
        // Touches are given in screen coordinates, so both ends of the drag are converted from
        // world points first.
        var from = camera.WorldToScreenPoint(crate.Transform.Position);
        var to = camera.WorldToScreenPoint(new Vector3(2f, 9.3f, 0f));
        scene.Host.TouchDown(0, from.X, from.Y);
        scene.Host.Step();
        // Ten moves, one per step, at 0.1, 0.2 and so on up to 1.0 of the way, so the last lands
        // exactly on the target.
        for (var i = 1; i <= 10; i++)
        {
            var p = Vector3.Lerp(from, to, i / 10f);
            scene.Host.TouchMove(0, p.X, p.Y);
            scene.Host.Step();
        }

        // The finger rests for a few frames before it lifts, so the piece can catch up with it and
        // its overlap with the drop area can register.
        scene.Host.StepFrames(5);
        Assert.Equal(CrateState.Drag, crate.m_state);
        scene.Host.TouchUp(0, to.X, to.Y);
        // Unlike in DropAt, the state after letting go is chosen by the game's own drag handling.
        scene.Host.StepFrames(2);
        Assert.True(crate.isEnd, $"at {crate.Transform.Position}");
        Assert.Equal(CrateState.InChuanSong, crate.m_state);
        Assert.True(scene.RunUntil(() => !crate.Object.ActiveSelf, 10f), $"the crate stayed at {crate.Transform.Position} in {crate.m_state}");
    }

    [Fact]
    public void A_crate_rises_then_lies_and_picked_up_it_is_a_weightless_trigger_above_everything()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        Assert.True(scene.RunUntil(() => scene.Pieces.Count > 0, 20f));
        scene.Host.Step();
        var crate = scene.Pieces[0];
        var appeared = scene.Time;
        Assert.Equal(CrateState.Start, crate.m_state);
        var top = 0f;
        // Higher stands first and returns true, so it notes the height at every poll; after the
        // state check it would be skipped during the whole rise.
        Assert.True(scene.RunUntil(() => Higher(ref top, crate) && crate.m_state == CrateState.Play, 3f));
        Assert.Equal(2f, scene.Time - appeared, 0.05f);
        Assert.True(top > RiseBelowY, $"it rose only to {top}");
        Assert.Equal((BodyType.Dynamic, false), (crate.m_rigidbody2D.Type, crate.boxCollider2D.IsTrigger));
        // The lying order is not expected at the moment of the switch to Play, only a short while
        // later.
        scene.Host.RunFor(0.35f);
        Assert.Equal(LyingOrder, crate.spriteRenderer_XiangZi.SortingOrder);

        scene.Audio.Clear();
        // No step follows, so layer, sorting order, body type, trigger flag, velocity and sound
        // must all be set within the SetState call.
        crate.SetState(CrateState.Drag);
        Assert.Equal((GroundLayer, DragOrder, BodyType.Kinematic, true), (crate.Object.Layer, crate.spriteRenderer_XiangZi.SortingOrder, crate.m_rigidbody2D.Type, crate.boxCollider2D.IsTrigger));
        Assert.Equal(Vector2.Zero, crate.m_rigidbody2D.Velocity);
        Assert.Contains(crate.audioType == AudioType.MuXiang ? "basket_click" : "oil_click", scene.Audio.PlayedClipNames);
    }

    /// <summary>
    /// Only the first point is accepted. Each other row changes one coordinate of it: x to -1.2, y
    /// down to 5, or x to 8.4.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 9.5f, CrateState.InChuanSong)]
    [InlineData(-1.2f, 9.5f, CrateState.Play)]
    [InlineData(1.2f, 5f, CrateState.Play)]
    [InlineData(8.4f, 9.5f, CrateState.Play)]
    public void A_drop_puts_the_piece_on_the_belt_only_over_the_drop_area_and_clear_of_the_door(float x, float y, CrateState state)
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        scene.RunToPlay();

        // The piece from under the drop point, so that it falls back into its own place.
        var crate = scene.Pieces.MinBy(p => MathF.Abs(p.Transform.Position.X - x))!;
        scene.DropAt(crate, new Vector2(x, y));
        Assert.Equal(state, crate.m_state);
        scene.Host.RunFor(1.5f);
        var landed = crate.Transform.Position.Y;
        // An accepted piece must still be up on the belt after 1.5 seconds, while a refused one
        // must have dropped below height 3.
        Assert.True(state == CrateState.InChuanSong ? landed > FallenOffBeltBelowY : landed < 3f, $"at {crate.Transform.Position}");
    }

    /// <summary>Let go in the drop area over the belt's end, level with the belt: the belt does not pin it to its end.</summary>
    [Fact]
    public void A_piece_against_the_end_of_the_belt_is_not_driven_into_it_but_falls_and_lies_again()
    {
        using var scene = new ZhuangHuoScene(PlaneName.DaBAI);
        scene.RunToPlay();
        var crate = scene.Pieces.MaxBy(p => p.Transform.Position.X)!;

        scene.DropAt(crate, new Vector2(4.9f, 7.3f));
        // The drop itself is accepted; the way back to Play comes only while the scene runs on,
        // once the piece has slipped off the end.
        Assert.Equal(CrateState.InChuanSong, crate.m_state);
        Assert.True(scene.RunUntil(() => crate.m_state == CrateState.Play, 3f), $"the crate hangs at {crate.Transform.Position}");
    }

    [Fact]
    public void Two_pieces_landing_on_the_belt_at_once_wobble_the_boom_once_and_a_piece_picked_up_again_wobbles_it_anew()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        scene.RunToPlay();
        var (a, b) = (scene.Pieces[0], scene.Pieces[1]);
        scene.Audio.Clear();
        // Both pieces are placed at the same height with no step between them, so they reach the
        // belt at about the same time.
        Place(a, new Vector2(1f, 8.4f));
        Place(b, new Vector2(3.2f, 8.4f));
        scene.Host.RunFor(1f);
        Assert.Single(scene.Audio.PlayedClipNames, n => n.StartsWith(ZhuangHuoManager.CreakSoundPrefix, StringComparison.Ordinal));
        // Both pieces are marked as having touched, although only one creak was heard.
        Assert.True(a.m_touchedBelt && b.m_touchedBelt);

        scene.Host.RunFor(0.5f);
        scene.DropAt(b, new Vector2(3.2f, 9.2f));
        // Picking the piece up clears its mark, and DropAt returns before another step, so it has
        // not landed again yet.
        Assert.False(b.m_touchedBelt);
        scene.Host.RunFor(1f);
        // The sound list was not cleared in between, so this is the first creak plus one for the
        // new landing.
        Assert.Equal(2, scene.Audio.PlayedClipNames.Count(n => n.StartsWith(ZhuangHuoManager.CreakSoundPrefix, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_piece_dragged_off_the_screen_is_lost_and_counted_but_one_leaving_the_view_on_the_belt_is_not()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        scene.RunToPlay();
        var (dragged, riding) = (scene.Pieces[0], scene.Pieces[1]);
        dragged.SetState(CrateState.Drag);
        dragged.Transform.Position = new Vector3(30f, 5f, 0f);
        scene.Host.StepFrames(2);
        // The lost piece is switched off and taken from the count: 6 - 1 = 5.
        Assert.Equal((CrateState.OutSide, false, 5), (dragged.m_state, dragged.Object.ActiveSelf, scene.Manager.GetCrateCount()));
        Assert.Equal(Vector2.Zero, dragged.zhuangHuoXiangZiDragHelp._DragScale);

        // The piece gets two frames on the belt before it is moved away, so it leaves the view
        // while in InChuanSong. The count then stays at the 5 left by the dragged piece.
        Place(riding, new Vector2(2f, 8.4f));
        scene.Host.StepFrames(2);
        riding.Transform.Position = new Vector3(2f, 30f, 0f);
        scene.Host.StepFrames(2);
        Assert.Equal((CrateState.InChuanSong, true, 5), (riding.m_state, riding.Object.ActiveSelf, scene.Manager.GetCrateCount()));
    }

    // The mend: a piece that left the view on the belt and falls off it still out of view would get no notice any more.
    [Theory]
    [InlineData(CrateState.Play)]
    [InlineData(CrateState.Drag)]
    public void A_piece_already_out_of_view_when_it_comes_to_lie_or_is_picked_up_is_lost_at_once(CrateState state)
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        scene.RunToPlay();
        var piece = scene.Pieces[0];
        Place(piece, new Vector2(2f, 8.4f));
        scene.Host.StepFrames(2);
        piece.Transform.Position = new Vector3(-30f, 30f, 0f);
        scene.Host.StepFrames(3);
        Assert.Equal(CrateState.InChuanSong, piece.m_state);

        // No step follows, so SetState itself has to notice that the piece is out of view.
        piece.SetState(state);

        Assert.Equal((CrateState.OutSide, false, 5), (piece.m_state, piece.Object.ActiveSelf, scene.Manager.GetCrateCount()));
    }

    [Fact]
    public void The_three_animals_come_one_after_another_react_when_handled_and_the_scene_finishes_with_the_third()
    {
        using var scene = new ZhuangHuoScene(PlaneName.ShaYu);
        var spawner = scene.Manager.crectBoxScript;
        // Kept in template order, because the components of m_AnimalIndex are positions in that
        // list.
        var names = ZhuangHuoCargoTemplates.Animals.Select(a => a.Name).ToList();
        for (var n = 0; n < 3; n++)
        {
            // Animals are in play one at a time, so a count of one together with Play means that
            // this turn's animal is ready.
            Assert.True(scene.RunUntil(() => scene.Pieces.Count == 1 && scene.Pieces[0].m_state == CrateState.Play, 20f), $"animal {n} never came to lie");
            var animal = scene.Pieces[0];
            Assert.Equal(CrectBoxScript.PieceName + n, animal.Object.Name);
            Assert.Same(spawner.crectPos[CrectBoxScript.AnimalPoint].Transform, animal.Transform.Parent);
            // X, Y and Z of m_AnimalIndex name the first, second and third animal to come.
            Assert.Equal(names[(int)(n switch { 0 => spawner.m_AnimalIndex.X, 1 => spawner.m_AnimalIndex.Y, _ => spawner.m_AnimalIndex.Z })], AnimalName(animal));
            // The count includes animals that have not appeared yet: 3, 2 and 1 over the turns,
            // with only one active each time.
            Assert.Equal(3 - n, scene.Manager.GetCrateCount());
            var script = animal.animalScript!;
            Assert.Equal(AnimalScript.AnimalState.Idle, script.m_state);
            // The animal is drawn one order below its crate sprite, and it must keep that distance
            // when the crate jumps to DragOrder.
            Assert.Equal(animal.spriteRenderer_XiangZi.SortingOrder - 1, animal.skeletonAnimation!.SortingOrder);

            scene.Audio.Clear();
            animal.SetState(CrateState.Drag);
            Assert.Equal(AnimalScript.AnimalState.Activity, script.m_state);
            Assert.Equal(AnimalScript.ActivityAnimation, animal.skeletonAnimation.State.GetCurrent(0)!.Name);
            Assert.Contains(scene.Audio.PlayedClipNames, script.audioclips.Contains);
            Assert.Equal(DragOrder - 1, animal.skeletonAnimation.SortingOrder);
            // The drag is played by hand instead of through DropAt, because the piece must stay
            // held until its activity has run out. Only then does a second Activity prove that
            // letting go over the belt starts it anew.
            scene.Host.RunFor(0.1f);
            animal.Transform.Position = new Vector3(2f, 8.6f, 0f);
            scene.Host.RunFor(script.time_activity);
            Assert.Equal(AnimalScript.AnimalState.Idle, script.m_state);
            animal.SetState(animal.isEnd ? CrateState.InChuanSong : CrateState.Play);
            Assert.Equal(CrateState.InChuanSong, animal.m_state);
            Assert.Equal(AnimalScript.AnimalState.Activity, script.m_state);
            Assert.True(scene.RunUntil(() => !animal.Object.ActiveSelf, 10f));
            Assert.Empty(scene.Pieces);
        }

        Assert.Equal(0, scene.Manager.GetCrateCount());
        Assert.True(scene.RunUntil(() => App.GetLevel().Requests.Count > 0, 3f));
        // Two more seconds show that no fourth animal follows once the count is zero.
        scene.Host.RunFor(2f);
        Assert.Empty(scene.Pieces);
    }

    [Fact]
    public void A_resting_animal_starts_blinking_after_eight_seconds_and_keeps_blinking()
    {
        using var scene = new ZhuangHuoScene(PlaneName.JingYu);
        Assert.True(scene.RunUntil(() => scene.Pieces.Count == 1, 20f));
        var script = scene.Pieces[0].animalScript!;
        // The clock starts when Idle is first seen, so the blink delay is measured from rest and
        // not from the animal's appearance.
        Assert.True(scene.RunUntil(() => script.m_state == AnimalScript.AnimalState.Idle, 1f));
        var idle = scene.Time;
        Assert.True(scene.RunUntil(() => script.m_state == AnimalScript.AnimalState.ZhaYan, 10f));
        Assert.Equal(AnimalScript.BlinkAfterSeconds, scene.Time - idle, 0.05f);
        Assert.Equal(AnimalScript.BlinkAnimation, script.skeletonAnimation.State.GetCurrent(0)!.Name);
        // Ten seconds is longer than the blink delay, so a fall back to Idle would have had time
        // to show.
        scene.Host.RunFor(10f);
        Assert.Equal(AnimalScript.AnimalState.ZhaYan, script.m_state);
    }

    /// <summary>
    /// Finds the animal by its sound list, since the object name carries only the spawn number.
    /// Single throws if no template or more than one has the same sounds, so the lists must differ
    /// between animals.
    /// </summary>
    private static string AnimalName(ZhuangHuoXiangScript animal)
        => ZhuangHuoCargoTemplates.Animals.Single(a => animal.animalScript!.audioclips.SequenceEqual(a.Sounds)).Name;

    /// <summary>
    /// Keeps the greatest height seen so far in top. It returns true so that it can stand in a
    /// RunUntil condition without changing its result.
    /// </summary>
    private static bool Higher(ref float top, ZhuangHuoXiangScript piece)
    {
        top = MathF.Max(top, piece.Transform.Position.Y);
        return true;
    }

    /// <summary>
    /// Puts a piece on the belt at once, with no step between the states. Unlike DropAt it never
    /// reads isEnd or isCheck, so the piece goes into InChuanSong wherever it is placed; passing
    /// through Drag first gives it the same start as a real pick-up.
    /// </summary>
    private static void Place(ZhuangHuoXiangScript piece, Vector2 at)
    {
        piece.SetState(CrateState.Drag);
        piece.Transform.Position = new Vector3(at, 0f);
        piece.SetState(CrateState.InChuanSong);
    }
}
