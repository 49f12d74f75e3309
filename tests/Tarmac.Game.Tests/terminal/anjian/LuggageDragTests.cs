/*
 * Plays the luggage hall by touch and checks where a dragged item ends up and what the belt does
 * next. Constructing AnJianGame already runs the first frame, which packs the belt, so the tests
 * read bags and items from the flow at once, then run until the bag at the scanner is in
 * GetDangerous. Drag returns one frame after the finger lifts: the item's new state can be
 * asserted immediately, while positions and the belt's progress need more game time first. The
 * number of seconds run between two assertions is therefore part of what is tested.
 */
using System.Numerics;
using Tarmac.Game.Terminal.Anjian;
using State = Tarmac.Game.Terminal.Anjian.XingLiScript.State;

namespace Tarmac.Game.Tests.Terminal.Anjian;

public sealed class LuggageDragTests
{
    /// <summary>Templates 0 (a knife) and 5 (a turtle): one bag of each kind of display.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_forbidden_item_dropped_on_its_picture_lands_there_and_the_next_bag_follows(int template)
    {
        // With a single article the belt has one bag, in slot 0, and the picture and item
        // numbering is packed to match it.
        using var game = new AnJianGame(articles: [template]);
        var bag = game.Flow.XingLiBoxs[0]!;
        var item = bag.dangerousDrags[0];
        var safe = bag.Object.GetComponentsInChildren<SafeDrag>();
        game.RunUntilState(State.GetDangerous);
        // The drag below does not wait for the item's collider, so this pause has to cover the
        // time before the item can be touched.
        game.RunFor(1.2f);

        game.Drag(item.Object, item.targetPos!.Transform.Position);

        // The item counts as landed on release: state, parent and bag count change at once,
        // although it has yet to settle at its exact place on the picture.
        Assert.Equal(DangerousDrag.State.end, item.m_state);
        Assert.Same(item.targetPos.Transform, item.Transform.Parent);
        Assert.Equal(0, bag.DangerousCount);
        Assert.All(safe, s => Assert.False(s.m_boxCollider.Enabled));
        Assert.All(safe, s => Assert.Equal(XingLiItem.PackedSortingOrder, s.spriteRenderer.SortingOrder));
        game.RunFor(0.8f);
        Assert.Equal(item.tipsPosHelp!.Pos, item.Transform.LocalPosition);
        Assert.Contains("positive_stinger", game.Audio.PlayedClipNames);
        // Together with the check after the next 0.15 s this brackets the hand-over: the belt
        // still holds at 0.8 s and has moved to index 1 by 0.95 s after the drag.
        Assert.Equal(State.GetDangerous, game.Flow.m_state);
        game.RunFor(0.15f);
        Assert.Equal(1, game.Flow.CheckIndex);
        if (template == 5)
        {
            // Only the turtle has a skeleton; the knife is a plain sprite, so these members are
            // read for template 5 alone.
            Assert.Equal(DangerousDrag_Animation.AnimState.NoPlay, item.dangerousDrag_Animation!.m_animationState);
            Assert.Equal("0", item.skeletonAnimation!.State.GetCurrent(0)!.Name);
        }
    }

    [Fact]
    public void A_forbidden_item_dropped_elsewhere_hops_back_and_can_be_dragged_again()
    {
        using var game = new AnJianGame(articles: [1]);
        var bag = game.Flow.XingLiBoxs[0]!;
        var item = bag.dangerousDrags[0];
        // Read before the drag, while the bag stands at the scanner; the drop point, three units
        // right and three up, is measured from it.
        var place = item.parent.Transform.Position;
        game.RunUntilState(State.GetDangerous);
        game.RunFor(1.2f);

        game.Drag(item.Object, place + new Vector3(3f, 3f, 0f));
        Assert.Equal(DangerousDrag.State.animation, item.m_state);
        // The collider is off during the hop, so the item cannot be grabbed in mid-air; it must be
        // on again once the state returns to none.
        Assert.False(item.m_boxCollider.Enabled);
        Assert.Contains("fly_back", game.Audio.PlayedClipNames);

        game.RunFor(1.2f);
        Assert.Equal(DangerousDrag.State.none, item.m_state);
        Assert.True(item.m_boxCollider.Enabled);
        Assert.Same(item.parent.Transform, item.Transform.Parent);
        // Zero relative to its parent means the item is back at its exact place in the bag, with
        // no offset left from the drag.
        Assert.Equal(Vector3.Zero, item.Transform.LocalPosition);
        Assert.Equal(1, bag.DangerousCount);
        Assert.Equal(State.GetDangerous, game.Flow.m_state);
    }

    /// <summary>
    /// The second bag's item belongs on picture 1, the top middle of the board, so every other picture is a
    /// neighbour. The drop point is picture <paramref name="at"/> moved the fraction <paramref name="toward"/> of the
    /// way to picture <paramref name="other"/>; -1 is a point beside the board.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0f, true)]
    [InlineData(1, 0, 0.3f, true)]
    [InlineData(1, 4, 0.3f, true)]
    [InlineData(0, 0, 0f, false)]
    [InlineData(2, 2, 0f, false)]
    [InlineData(3, 3, 0f, false)]
    [InlineData(4, 4, 0f, false)]
    [InlineData(5, 5, 0f, false)]
    [InlineData(1, 0, 0.5f, false)]
    [InlineData(1, 2, 0.5f, false)]
    [InlineData(1, 4, 0.5f, false)]
    [InlineData(1, 3, 0.5f, false)]
    [InlineData(-1, -1, 0f, false)]
    public void Only_its_own_picture_takes_a_dropped_item(int at, int other, float toward, bool taken)
    {
        // The order of the articles decides the slots: article 3 comes second, so its item sits in
        // bag 1 and its picture in place 1.
        using var game = new AnJianGame(articles: [0, 3, 1, 2, 4, 6]);
        var bag = game.Flow.XingLiBoxs[1]!;
        var item = bag.dangerousDrags[0];
        var places = game.Flow.Dangerous_Target;
        game.RunUntilState(State.GetDangerous);
        // The belt stays at the first bag until that one is emptied, so it has to be cleared
        // before the second can reach the scanner.
        game.EmptyBag(game.Flow.XingLiBoxs[0]!);
        game.RunUntil(() => game.Flow.CheckIndex == 1 && game.Flow.m_state == State.GetDangerous, "the second bag's check");
        game.RunUntil(() => item.m_state == DangerousDrag.State.none && item.m_boxCollider.Enabled, "the item touchable", 10f);
        Assert.Same(places[1].Transform, item.targetPos!.Transform.Parent);

        // For (1, 0, 0.3) the drop lies 30 % of the way from picture 1 to picture 0 and is taken;
        // at 0.5 it lies midway and is refused. The negative case is handled first because -1
        // cannot index the places.
        var drop = at < 0
            ? game.Flow.TiShiBanMoveObj.Transform.Position + new Vector3(-4.6f, 0f, 0f)
            : Vector3.Lerp(places[at].Transform.Position, places[other].Transform.Position, toward);
        game.Drag(item.Object, drop);

        Assert.Equal(taken ? DangerousDrag.State.end : DangerousDrag.State.animation, item.m_state);
        Assert.Equal(taken ? 0 : 1, bag.DangerousCount);
        if (!taken)
        {
            // A refused item needs time to hop back before its parent is checked; the belt must
            // still be waiting for it.
            game.RunFor(1.2f);
            Assert.Same(item.parent.Transform, item.Transform.Parent);
            Assert.Equal(State.GetDangerous, game.Flow.m_state);
        }
    }

    /// <summary>
    /// The press comes <paramref name="pressFrame"/> frames after the frame in which the idle hop is due: a press in
    /// that frame or before it takes the item and no hop starts; one frame later the hop has begun, the item is out
    /// of reach and the finger moves nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_press_as_the_idle_hop_starts_takes_the_item_or_leaves_it_alone(int pressFrame, bool taken)
    {
        using var game = new AnJianGame(articles: [0]);
        var item = game.Flow.XingLiBoxs[0]!.dangerousDrags[0];
        game.RunUntilState(State.GetDangerous);
        game.RunUntil(() => item.m_state == DangerousDrag.State.none && item.m_boxCollider.Enabled, "the item touchable", 5f);
        var frame = game.Runtime.Clock.DeltaTime;
        // The half frame keeps the threshold clear of rounding. For -1 the timer is 1.5 frames
        // short, so the hop is due in the second frame from here; for 0 it is half a frame short
        // and due in the next one, the frame of the press; for 1 it is half a frame past, and the
        // extra step below starts the hop before the press.
        item.time_idle = DangerousDrag.IdleHopSeconds - ((0.5f - pressFrame) * frame);
        if (pressFrame > 0)
        {
            game.Host.Step();
            Assert.Equal(DangerousDrag.State.animation, item.m_state);
        }

        game.Drag(item.Object, item.targetPos!.Transform.Position);

        if (taken)
        {
            // The hop's sound must be missing too, which shows that the press stopped the hop from
            // starting and did not just interrupt it.
            Assert.Equal(DangerousDrag.State.end, item.m_state);
            Assert.DoesNotContain("contraban_jump", game.Audio.PlayedClipNames);
            return;
        }

        Assert.Equal(DangerousDrag.State.animation, item.m_state);
        // The finger ended on the picture, so a distance of more than three units shows that the
        // item did not follow it.
        Assert.True(Vector3.Distance(item.Transform.Position, item.targetPos.Transform.Position) > 3f);
        game.RunFor(1.2f);
        Assert.Equal(DangerousDrag.State.none, item.m_state);
        Assert.Same(item.parent.Transform, item.Transform.Parent);
        Assert.Equal(Vector3.Zero, item.Transform.LocalPosition);
    }

    [Fact]
    public void At_the_first_alarm_a_hand_slides_from_the_item_to_its_picture_until_an_item_lands()
    {
        using var game = new AnJianGame(articles: [0, 3]);
        var guide = game.Flow.SlideGuide!;
        var item = game.Flow.XingLiBoxs[0]!.dangerousDrags[0];
        var hand = guide.myFinger[0].hand.Transform;
        var camera = Tarmac.Engine.Rendering.Camera.MainOf(game.Runtime)!;
        game.RunUntilState(State.Check);
        // The guide exists from the start but stays inactive while the bag is still being checked.
        Assert.False(guide.Object.ActiveSelf);

        game.RunUntilState(State.GetDangerous);
        Assert.True(guide.Object.ActiveInHierarchy);
        Assert.True(Vector3.Distance(item.parent.Transform.Position, hand.Position) < 0.01f, "the slide starts on the item");
        game.RunUntil(() => Vector3.Distance(item.targetPos!.Transform.Position, hand.Position) < 0.05f, "the hand reaching the picture", 5f);
        // Viewport coordinates run from 0 to 1 across the screen, so this catches a hand that
        // reaches the picture outside the camera's view.
        var end = camera.WorldToViewportPoint(hand.Position);
        Assert.True(end.X is > 0f and < 1f && end.Y is > 0f and < 1f, $"the hand ends on screen ({end})");

        game.Drag(item.Object, item.parent.Transform.Position + new Vector3(3f, 3f, 0f));
        // A drop in the wrong place must not use up the guide; a landing does.
        Assert.Same(guide, game.Flow.SlideGuide);
        game.RunUntil(() => item.m_state == DangerousDrag.State.none && item.m_boxCollider.Enabled, "the item back in its bag", 3f);
        game.Drag(item.Object, item.targetPos!.Transform.Position);
        // The flow lets go of the guide as soon as the item lands, but the object itself
        // disappears a little later, hence the wait before IsDestroyed.
        Assert.Null(game.Flow.SlideGuide);
        game.RunFor(0.4f);
        Assert.True(guide.Object.IsDestroyed);

        game.RunUntil(() => game.Flow.CheckIndex == 1 && game.Flow.m_state == State.GetDangerous, "the second bag's check");
        // The guide belongs to the first alarm: the second bag raises one as well and must not
        // bring a new hand.
        Assert.Empty(game.Runtime.FindComponents<Tarmac.Game.Kit.FingerGuideSlide>());
    }

    [Fact]
    public void A_safe_item_always_hops_back_and_a_tap_does_the_same()
    {
        using var game = new AnJianGame(articles: [2]);
        var bag = game.Flow.XingLiBoxs[0]!;
        var safe = bag.Object.GetComponentsInChildren<SafeDrag>()[0];
        game.RunUntilState(State.GetDangerous);

        // The drop goes onto the forbidden item's picture, the one place where a mix-up between
        // safe and forbidden items would show.
        game.Drag(safe.Object, bag.dangerousDrags[0].targetPos!.Transform.Position);
        Assert.Equal(SafeDrag.State.animation, safe.m_state);
        game.RunFor(1.2f);
        Assert.Equal(SafeDrag.State.none, safe.m_state);
        Assert.Equal(Vector3.Zero, safe.Transform.LocalPosition);
        Assert.True(safe.m_boxCollider.Enabled);

        var at = game.ScreenOf(safe.Transform.Position);
        // The position is taken anew after the hop, and the tap has no drag in it, yet it must
        // start the same hop.
        game.Host.Tap(at.X, at.Y);
        Assert.Equal(SafeDrag.State.animation, safe.m_state);
        Assert.Contains("click_goods", game.Audio.PlayedClipNames);
        game.RunFor(1.2f);
        Assert.Equal(SafeDrag.State.none, safe.m_state);
        Assert.Equal(1, bag.DangerousCount);
    }

    [Fact]
    public void An_item_taken_out_before_its_bag_reaches_the_scanner_clears_its_own_bag_and_the_flow_goes_on()
    {
        using var game = new AnJianGame(articles: [0, 3]);
        var second = game.Flow.XingLiBoxs[1]!;
        var item = second.dangerousDrags[0];
        game.RunUntil(() => game.Flow.CheckIndex == 0 && game.Flow.m_state == State.GetDangerous, "the first bag's check");
        game.RunUntil(() => item.m_boxCollider.Enabled, "the second item touchable", 2f);
        game.RunFor(1f);

        var camera = Tarmac.Engine.Rendering.Camera.MainOf(game.Runtime)!;
        // The drag works through screen points, so the second bag's item has to be in view while
        // the first bag is at the scanner.
        Assert.InRange(camera.WorldToViewportPoint(item.Transform.Position).X, 0.02f, 0.98f);
        game.Drag(item.Object, item.targetPos!.Transform.Position);

        Assert.Equal(DangerousDrag.State.end, item.m_state);
        Assert.Equal(0, second.DangerousCount);
        // The item is counted off its own bag, not the one at the scanner, so the belt must still
        // be waiting at index 0 a second later.
        Assert.Equal(1, game.Flow.XingLiBoxs[0]!.DangerousCount);
        game.RunFor(1f);
        Assert.Equal(0, game.Flow.CheckIndex);
        Assert.Equal(State.GetDangerous, game.Flow.m_state);

        game.PlayThrough();
        // The red alarm sounds for the first bag alone, because the second is already empty when
        // it reaches the scanner.
        Assert.Single(game.Audio.Plays, p => p.ClipName == "alarm_red");
    }
}
