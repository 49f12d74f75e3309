/*
 * Checks how the plane selection scene is put together rather than how it plays: the links between
 * manager, strip and planes, the touch areas, and the resources loaded by name. SelectPlaneScene
 * loads the scene and steps one frame before a test body runs, so the first checks see the state
 * before input opens. The size test runs past the start before it measures.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Select;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Screens.Select;

public sealed class SelectPlaneLayoutTests : IDisposable
{
    /// <summary>The smallest hit area a child's finger gets, at the 720 px design height.</summary>
    private const float MinHitPixels = 110f;

    private readonly SelectPlaneScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Every_plane_is_on_the_strip_once_with_its_route_its_tap_area_and_the_strip_drag()
    {
        var manager = _scene.Manager;
        var strip = _scene.Strip;
        var items = _scene.Game.Runtime.FindComponents<SelectPlaneItemScript>();

        // Sorting both sides compares them as whole lists, so a missing plane and a doubled one
        // both fail.
        Assert.Equal(Enum.GetValues<PlaneName>().Order(), items.Select(i => i.planeName).Order());
        Assert.Equal(items.Count, manager.boxCollider2Ds_Plane.Length);
        Assert.NotNull(manager.boxCollider2D_Drag);
        Assert.Same(strip.Object, manager.boxCollider2D_Drag!.Object);
        // A scale of 1 on x and 0 on y keeps the drag sideways.
        Assert.Equal(new System.Numerics.Vector2(1f, 0f), strip._DragScale);
        foreach (var item in items)
        {
            var route = PlaneRoutes.All[item.planeName];
            Assert.Equal((route.Service, route.Check, route.Destination), (item.weiXiuName, item.anJianZhuangHuo, item.sceneName));
            Assert.Same(manager, item.selectPlaneManager);
            // Together with the equal counts above, this ties the manager's list to the planes on
            // the strip, with no stray collider in it.
            Assert.Contains(item.boxCollider2D_btn, manager.boxCollider2Ds_Plane);
            Assert.Same(item.Object, item.boxCollider2D_btn!.Object);
            Assert.True(item.Transform.IsChildOf(strip.Transform));
            var drag = item.GetComponent<DragOtherPlane>()!;
            // A drag that begins on a plane has to move the strip, so the plane's drag component
            // points at the strip's transform and not at its own.
            Assert.Same(strip.Transform, drag.other_Transform);
            Assert.Same(strip, drag.selectPlaneDragHelpScript);
            Assert.Equal(new System.Numerics.Vector2(1f, 0f), drag._DragScale);
        }
    }

    [Fact]
    public void The_colliders_start_off_and_every_plane_is_touched_in_front_of_the_strip()
    {
        Assert.False(_scene.Manager.boxCollider2D_Drag!.Enabled);
        Assert.All(_scene.Manager.boxCollider2Ds_Plane, c => Assert.False(c.Enabled));

        var stripDepth = SpriteTouchOrder.SpriteSortingDepth(_scene.Strip.Object);
        // Strictly greater, because the strip's collider lies under the planes and an equal depth
        // would not settle which of them gets the touch.
        Assert.All(_scene.Manager.boxCollider2Ds_Plane, c => Assert.True(SpriteTouchOrder.SpriteSortingDepth(c.Object) > stripDepth));
    }

    [Fact]
    public void Every_plane_is_big_enough_for_a_small_finger_and_the_strip_spans_all_of_them()
    {
        _scene.RunPastStart();
        // An orthographic size is half the view's height. At a size of 5, for instance, this gives
        // 72 px per unit, and 110 px would be about 1.53 units.
        var pixelsPerUnit = 720f / (2f * _scene.Camera.OrthographicSize);
        var strip = _scene.Strip;
        foreach (var tap in _scene.Manager.boxCollider2Ds_Plane)
        {
            var bounds = tap.Bounds;
            // The shorter side counts, so a long but thin area does not pass.
            Assert.True(MathF.Min(bounds.Width, bounds.Height) * pixelsPerUnit >= MinHitPixels, $"{tap.Object.Name}: {bounds}");
            // The strip's ends are measured from its own position, so that is subtracted first.
            // Each end allows 0.05 units of overhang.
            Assert.InRange(bounds.X - strip.Transform.Position.X, strip.leftpos - 0.05f, strip.rightpos);
            Assert.InRange(bounds.Max.X - strip.Transform.Position.X, strip.leftpos, strip.rightpos + 0.05f);
        }
    }

    [Fact]
    public void The_pictures_skeletons_and_sounds_it_uses_exist()
    {
        var resources = _scene.Game.Runtime.Resources;
        foreach (var plane in Enum.GetValues<PlaneName>())
        {
            // The names are built from the enum member, as in "Animations/PlaneYaZi", so renaming
            // a plane means renaming its resources.
            var skeleton = resources.Load<SkeletonData>("Animations/Plane" + plane);
            Assert.NotNull(skeleton);
            Assert.NotNull(skeleton!.FindAnimation(ParkedPlaneBuilder.IdleAnimation));
            Assert.NotNull(resources.Load<Sprite>($"Textures/Planes/{plane}/Canopy"));
            Assert.NotNull(resources.Load<Sprite>($"Textures/Planes/{plane}/Wheel"));
        }

        // Some planes have no sound of their own; OfType drops their nulls before the shared click
        // and the music are added.
        var sounds = Enum.GetValues<PlaneName>().Select(SelectPlaneItemScript.OwnSound).OfType<string>()
            .Append(SelectPlaneItemScript.ClickSound).Append(SelectPlaneManager.MusicName);
        Assert.All(sounds, name => Assert.NotNull(resources.Load<AudioClip>("Audios/" + name)));
        Assert.DoesNotContain(_scene.Game.Host.Log, e => e.Level == Engine.Logging.LogLevel.Warning);
    }
}
