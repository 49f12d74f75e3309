/*
 * Loads the passenger hall scene into a new headless host and inspects it without stepping a
 * frame, so the assertions see the hall as loading left it. One test follows the references
 * outward from the queue controller, one checks that the names and pictures to draw from agree,
 * and one instantiates each passenger template and walks its parts. The last loads each listed
 * sound from the resources. xUnit builds a separate instance of the class for each test, so
 * passengers instantiated by one test do not reach another.
 */
using Tarmac.Engine.Audio;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Terminal.Anjianren;

namespace Tarmac.Game.Tests.Terminal.Anjianren;

/// <summary>What the passenger hall's behaviours need from its layout and its passenger templates.</summary>
public sealed class AnJianRenLayoutTests : IDisposable
{
    /// <summary>
    /// Keys looked up in a skeleton's animation table. Each skeleton checked below must have all
    /// six, whether the passenger is wanted or not.
    /// </summary>
    private static readonly string[] PassengerAnimations = ["1huxi", "1huxizhayan", "2walk", "4yiwen", "4runscare", "4runscare2"];

    /// <summary>
    /// Clip names relative to the "Audios/" folder. The spread adds the templates' move-end sounds,
    /// so a sound added to that list is checked without editing this one.
    /// </summary>
    private static readonly string[] Sounds =
    [
        "question1", "question2", "question3", "dino_orange", "dino_hate", "dino_cyan", "dino_pink", "dino_wanted", "dino_footstep",
        "dino_footstep_pace", "dino_footstep_go", "footstop_check", "click_red", "card_sild", "soft_win", "contraban_jump", "fly_back",
        "alarm_red", "alarm_green", .. PassengerTemplates.MoveEndSounds,
    ];

    // A tap target at least 110 px tall at the 720 px design height.
    private static readonly float MinHit = 110f / 720f * 2f * AnJianRenLayout.CameraSize;

    private readonly GameHost _game = new();

    public AnJianRenLayoutTests() => _game.Runtime.Scenes.LoadNow(AnJianRenLayout.SceneName);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up again on each access. The null-forgiving operators mean a missing object or
    /// component surfaces here as an exception, not as a failed assertion.
    /// </summary>
    private PeopleScript Flow => _game.Runtime.FindObject("人物移动控制")!.GetComponent<PeopleScript>()!;

    [Fact]
    public void The_queue_is_found_by_name_and_every_reference_is_set()
    {
        // The null-conditional call lets a renamed object or a missing component reach the
        // assertion below as null, where it fails cleanly.
        var flow = _game.Runtime.FindObject("人物移动控制")?.GetComponent<PeopleScript>();
        Assert.NotNull(flow);
        var manager = flow.anJianGameManager;
        Assert.NotNull(manager);
        // The queue and its manager point at each other, and the manager must also be the one a
        // search by type finds, which is how the test game gets hold of it.
        Assert.Same(flow, manager.m_peopleScript);
        Assert.Same(manager, _game.Runtime.FindComponent<AnJianRenGameManager>());
        Assert.NotNull(manager.camera_ren.GetComponent<Camera>());
        Assert.NotNull(manager.gameObject_planeren);
        Assert.NotNull(manager.guideObj);
        Assert.True(manager.needGuide);

        // At least one collider on the target must be solid; trigger colliders may sit beside it.
        Assert.Contains(flow.targetPos.GetComponents<Collider>(), c => !c.IsTrigger);
        Assert.NotNull(flow.TiShiBanMoveObj);
        Assert.NotNull(flow.spriteRenderer);
        Assert.True(flow.spriteRenderer.Transform.IsChildOf(flow.TiShiBanMoveObj.Transform));
        Assert.NotNull(flow.m_jianYuScript.Tie1);
        Assert.NotNull(flow.m_jianYuScript.Tie2);
        Assert.NotNull(flow.m_jianYuScript.Tie3);
        // Both fields must refer to the same object, which starts inactive. The play-through
        // expects it to become active once the wanted passenger is tapped.
        Assert.Same(flow.jingcha.Object, flow.jingChaScript.Object);
        Assert.False(flow.jingcha.Object.ActiveSelf);
        Assert.True(flow.jingcha.Data!.Animations.ContainsKey("paodaigaodu"));
        // Compares a sequence, so the order of the states counts as well as their names.
        Assert.Equal(["alarm", "clear", "off"], flow.m_anJian_Light.animator.States.Select(s => s.Name));
        Assert.NotNull(flow._Camera_Target.view3);
        Assert.NotNull(flow._Camera_Target.view4);
        Assert.NotNull(flow._Camera_Target.view5);
        Assert.True(manager.camera_ren.Transform.IsChildOf(flow._Camera_Target.Transform));
        Assert.NotNull(flow.anJianDragHelpScript.m_boxCollider2D);
        Assert.Same(manager, flow.anJianDragHelpScript.anJianGameManager);

        // The passengers are placed under the flow's parent, which is the row, so a row drag moves them.
        Assert.Same(flow.anJianDragHelpScript.Transform, flow.Transform.Parent);
        // The list has its four entries as soon as the scene is loaded, while the drawn names are
        // still empty; the play-through sees those reach four only after the queue has started.
        Assert.Equal(4, flow.m_peopleItems.Count);
        Assert.Empty(flow.personsName);
        // The default is the zero vector, so this catches a position that was not set. It also
        // means none of the three may lie exactly at the origin.
        Assert.NotEqual(default, flow.startPos);
        Assert.NotEqual(default, flow.lastPassengerPos);
        Assert.NotEqual(default, flow.LeavePos);
    }

    [Fact]
    public void The_templates_cover_every_name_that_can_be_drawn_and_the_wanted_pictures_pair_with_the_wanted_list()
    {
        var flow = Flow;
        // A play-through draws three different innocent passengers beside the wanted one, so fewer
        // than three distinct entries could not fill the queue.
        Assert.True(flow.goodIndex.Count >= 3);
        Assert.Equal(flow.goodIndex.Count, flow.goodIndex.Distinct().Count());
        Assert.NotEmpty(flow.Badperson);
        Assert.Equal(flow.Badperson.Count, flow.Bad_sprites.Count);
        Assert.All(flow.Bad_sprites, Assert.NotNull);
        var names = flow._Dinos.Select(t => t.Name).ToList();
        // Innocent names are built from the values in the list, wanted names from a count starting
        // at 1. With two wanted entries, for example, templates "bad1" and "bad2" must exist.
        Assert.All(flow.goodIndex, n => Assert.Contains("good" + n, names));
        Assert.All(Enumerable.Range(1, flow.Badperson.Count), n => Assert.Contains("bad" + n, names));
    }

    [Fact]
    public void Every_passenger_has_its_skeletons_tap_target_handle_and_three_candidate_items()
    {
        foreach (var template in Flow._Dinos)
        {
            var passenger = _game.Runtime.Instantiate(template);
            // The instance must keep the template's exact name, with no suffix added by
            // instantiating.
            Assert.Equal(template.Name, passenger.Name);
            var people = passenger.GetComponent<PeopleItem>();
            Assert.NotNull(people);
            // The name prefix decides the expected kind: "bad1" must be Bad, and a name without
            // that prefix must be Goold.
            Assert.Equal(template.Name.StartsWith("bad", StringComparison.Ordinal) ? PeopleItem.Kind.Bad : PeopleItem.Kind.Goold, people.m_type);
            // A wanted passenger is checked for the W skeleton alone; an innocent one must have
            // the L skeleton too.
            var skeletons = people.m_type == PeopleItem.Kind.Bad ? [people.m_skeletonAnimation_W] : new[] { people.m_skeletonAnimation_W, people.m_skeletonAnimation_L! };
            foreach (var skeleton in skeletons)
            {
                Assert.NotNull(skeleton?.Data);
                Assert.All(PassengerAnimations, a => Assert.True(skeleton.Data.Animations.ContainsKey(a), $"{template.Name}: {a}"));
            }

            var tap = people.ClickHelpObj.GetComponent<BoxCollider>();
            Assert.NotNull(tap);
            // The minimum is 110/720 of the visible height of twice the camera size, about 0.306
            // times the camera size in world units. The collider size is compared directly,
            // without applying any transform scale.
            Assert.True(tap.Size.X >= MinHit && tap.Size.Y >= MinHit, template.Name);
            Assert.Same(people.ClickHelpObj, people.dragOtherHelp.Object);
            Assert.True(people.leftPos != 0f && people.rightPos != 0f);
            Assert.NotEqual(default, people.targetPos);

            // Wanted passengers carry no items, so the item checks below do not apply to them.
            if (people.m_type == PeopleItem.Kind.Bad)
            {
                Assert.Empty(people.dangerousDrags);
                continue;
            }

            Assert.Equal(3, people.dangerousDrags.Count);
            foreach (var item in people.dangerousDrags)
            {
                // Despite its name, this field must hold a polygon collider. The separate drag
                // collider on the same object is the one held to the minimum touch size.
                Assert.IsType<PolygonCollider>(item.m_boxCollider);
                Assert.Same(item.Object, item.m_boxCollider.Object);
                Assert.Same(item.Object, item.dragCollider.Object);
                Assert.True(item.dragCollider.Size.X >= MinHit && item.dragCollider.Size.Y >= MinHit);
                Assert.Same(people, item.m_peopleItem);
                Assert.NotNull(item.spriteRenderer.Sprite);
                Assert.NotNull(item.spriteRenderer_red);
                Assert.NotNull(item.dangerous_XChangeColor);
                // The nesting runs from parent to go1 to go2 to the item, so moving an outer
                // object carries everything inside it.
                Assert.True(item.go1.Transform.IsChildOf(item.parent.Transform));
                Assert.True(item.go2.Transform.IsChildOf(item.go1.Transform));
                Assert.True(item.Transform.IsChildOf(item.go2.Transform));
                Assert.NotEmpty(item.audios_moveend);
                Assert.False(item.Object.ActiveSelf);
            }
        }
    }

    [Fact]
    public void Every_sound_the_hall_plays_exists()
    {
        foreach (var sound in Sounds)
        {
            Assert.True(_game.Runtime.Resources.Load<AudioClip>("Audios/" + sound) is not null, sound);
        }
    }
}
