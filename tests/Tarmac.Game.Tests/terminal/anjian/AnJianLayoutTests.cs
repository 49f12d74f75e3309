/*
 * Checks the luggage hall as it stands right after loading: the constructor builds a game and
 * loads the scene, and no test steps the host, so the belt is not played here. One test walks the
 * references from the flow object outwards, one instantiates the bag and tip templates pair by
 * pair, and one loads the sounds and skeletons by path. A failure here points to the layout or the
 * assets, before the play tests fail on them in less direct ways.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Terminal;
using Tarmac.Game.Terminal.Anjian;

namespace Tarmac.Game.Tests.Terminal.Anjian;

/// <summary>What the luggage hall's behaviours need from its layout and its bag templates.</summary>
public sealed class AnJianLayoutTests : IDisposable
{
    /// <summary>
    /// Names are relative to the Audios folder and carry no extension. The move-end sounds are
    /// spread in from AnJianItems, so a sound added there is checked without touching this list;
    /// one played under a literal name has to be added by hand.
    /// </summary>
    private static readonly string[] Sounds =
    [
        "conveyor_start", "conveyor_loop", "conveyor_down", "card_sild", "card_sild_up", "soft_win", "alarm_red", "alarm_green",
        "click_goods", "fly_back", "contraban_jump", "positive_stinger", .. AnJianItems.MoveEndSounds,
    ];

    private readonly GameHost _game = new();

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the objects a test instantiates
    /// into the scene cannot reach the next one.
    /// </summary>
    public AnJianLayoutTests() => _game.Runtime.Scenes.LoadNow(AnJianLayout.SceneName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_flow_is_found_by_name_and_every_reference_and_list_is_set()
    {
        // The name is spelled out here while the next test uses XingLiScript.ObjectName, so
        // renaming the object together with the constant still fails here.
        var flow = _game.Runtime.FindObject("行李移动控制")?.GetComponent<XingLiScript>();
        Assert.NotNull(flow);
        Assert.NotNull(flow.m_anJian_Light.animator);
        Assert.NotNull(flow.m_anJianGameManager);
        Assert.Same(flow, flow.m_anJianGameManager.m_xingLiScript);
        Assert.NotNull(flow.XingLiMoveObj);
        Assert.NotNull(flow.TiShiBanMoveObj);
        Assert.NotNull(flow._Camera_Target.view1);
        Assert.NotNull(flow._Camera_Target.view2);
        Assert.NotNull(flow._Camera_Target.GetComponent<Camera>());
        // These lists are parallel, indexed by belt slot, so one that is shorter or longer than
        // SlotCount would pair a bag with the wrong place or run out of range.
        Assert.All(new[] { flow.tipsPosHelps.Count, flow.Dangerous_Target.Count, flow.XingLiBox_Target.Count, flow.XingLiXiangDingWei.Count, flow.XingLiBoxs.Count },
            n => Assert.Equal(XingLiScript.SlotCount, n));
        // The places must hang below the object that moves them; otherwise the belt or the board
        // would slide away and leave its targets behind.
        Assert.All(flow.XingLiBox_Target, p => Assert.True(p.Transform.IsChildOf(flow.XingLiMoveObj.Transform)));
        Assert.All(flow.Dangerous_Target, p => Assert.True(p.Transform.IsChildOf(flow.TiShiBanMoveObj.Transform)));
        Assert.True(flow.DangerousArticles_1.Count >= 8);
        Assert.Equal(flow.DangerousArticles_1.Count, flow.Dangerous_Tips.Count);
        // A default value would mean the layout never set the position.
        Assert.NotEqual(default, flow.CheckEndPos);
        Assert.NotNull(_game.Runtime.FindComponent<XRayScreen>()?.bagPicture);
    }

    [Fact]
    public void Each_bag_holds_one_forbidden_item_named_after_its_picture_or_none_and_the_items_can_meet_their_pictures()
    {
        var flow = _game.Runtime.FindObject(XingLiScript.ObjectName)!.GetComponent<XingLiScript>()!;
        for (var i = 0; i < flow.DangerousArticles_1.Count; i++)
        {
            // Template i and tip i form a pair, which is why both are instantiated in the same
            // pass and the counts were compared in the test above.
            var bag = _game.Runtime.Instantiate(flow.DangerousArticles_1[i]).GetComponent<XingLiItem>()!;
            Assert.Equal(bag.m_type == XingLiItem.BagType.D1 ? 1 : 0, bag.dangerousDrags.Count);
            Assert.Contains(bag.m_type, new[] { XingLiItem.BagType.D0, XingLiItem.BagType.D1 });
            Assert.Equal(bag.boxCollider2D_safe.Count, bag.spriteRenderers_safe.Count);
            Assert.NotEmpty(bag.boxCollider2D_safe);
            foreach (var drag in bag.dangerousDrags)
            {
                // The number in the name counts from one: the bag at index 0 holds _Dangerous1_.
                Assert.Equal($"_Dangerous{i + 1}_", drag.Object.Name);
                Assert.Same(bag.Transform, drag.parent.Transform.Parent);
                Assert.Same(drag.Object, drag.go1);
                // The item's solid kinematic body and the tip's trigger, checked further down, are
                // the two halves of their meeting: physics does not move the item, and the picture
                // does not push it.
                Assert.Equal(BodyType.Kinematic, drag.GetComponent<RigidBody>()!.Type);
                Assert.False(drag.m_boxCollider.IsTrigger);
                Assert.True(drag.m_boxCollider.Size.X >= AnJianItems.HitSize);
                Assert.NotNull(drag.m_tweenPosition);
                Assert.NotNull(drag.m_tweenRotation);
                Assert.NotNull(drag.m_tweenScale);
                Assert.NotEmpty(drag.audios_moveend);
                if (drag.m_Type == DangerousDrag.DisplayType.SkeletonAnimation)
                {
                    var data = drag.skeletonAnimation!.Data;
                    Assert.NotNull(data);
                    Assert.NotNull(drag.go3Animation);
                    // The animation names depend on the creature's kind, and the missing name is
                    // passed as the message so that a failure tells which one.
                    Assert.All(DangerousDrag_Animation.AnimationsOf(drag.dangerousDrag_Animation!.animationType), name => Assert.True(data.Animations.ContainsKey(name), name));
                }
                else
                {
                    Assert.NotNull(drag.spriteRenderer!.Sprite);
                }
            }

            var tip = _game.Runtime.Instantiate(flow.Dangerous_Tips[i]);
            var help = tip.GetComponent<TipsPosHelp>();
            Assert.NotNull(help?.spriteRenderer.Sprite);
            Assert.True(tip.GetComponent<BoxCollider>()!.IsTrigger);
        }
    }

    [Fact]
    public void Every_sound_and_creature_animation_the_hall_plays_exists()
    {
        foreach (var sound in Sounds)
        {
            Assert.True(_game.Runtime.Resources.Load<Tarmac.Engine.Audio.AudioClip>("Audios/" + sound) is not null, sound);
        }

        foreach (var kind in Enum.GetValues<DangerousDrag_Animation.Kind>())
        {
            var data = _game.Runtime.Resources.Load<SkeletonData>(AnJianItems.SkeletonPath(kind));
            Assert.NotNull(data);
            Assert.All(DangerousDrag_Animation.AnimationsOf(kind), name => Assert.True(data.Animations.ContainsKey(name), name));
        }

        // The comparison covers order as well as names, so a state added, dropped or moved in the
        // lamp's animator fails here.
        Assert.Equal(["alarm", "clear", "off"], _game.Runtime.FindComponent<AnJian_Light>()!.animator.States.Select(s => s.Name));
    }
}
