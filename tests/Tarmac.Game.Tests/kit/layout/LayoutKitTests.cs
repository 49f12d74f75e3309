/*
 * Checks LayoutKit, which builds scene objects, pictures and cameras in code and reports missing
 * resources under the layout's name. A test calls the kit and reads the returned component or the
 * host's log; no frames are run, so what is checked must hold as soon as a call returns.
 */
using System.Numerics;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class LayoutKitTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly LayoutKit _kit;

    public LayoutKitTests() => _kit = new LayoutKit(_game.Runtime, "test layout");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_picture_child_sits_at_its_local_place_and_scale_under_its_parent_and_draws_its_picture()
    {
        var parent = _kit.Child(null, "Parent", new Vector3(1f, 2f, 3f), 2f);
        var picture = _kit.PictureChild(parent.Transform, "Sky", "Textures/Loading/Sky", new Vector3(0.5f, 0f, 0f), 7, 0.5f);

        Assert.Null(parent.Transform.Parent);
        Assert.Equal(new Vector3(1f, 2f, 3f), parent.Transform.Position);
        Assert.Same(parent.Transform, picture.Transform.Parent);
        Assert.Equal((new Vector3(0.5f, 0f, 0f), new Vector3(0.5f, 0.5f, 1f)), (picture.Transform.LocalPosition, picture.Transform.LocalScale));
        // The parent's scale applies to the child's offset: 1 + 0.5 * 2 = 2 for x, while y and z
        // come from the parent alone.
        Assert.Equal(new Vector3(2f, 2f, 3f), picture.Transform.Position);
        Assert.Equal(("Sky", 7), (picture.Object.Name, picture.SortingOrder));
        Assert.Equal("Textures/Loading/Sky", picture.Sprite?.ResourcePath);
        Assert.NotNull(_kit.LoadSkeleton("Animations/YiLong"));
        // A missing picture or skeleton would have logged a warning, so this also proves that both
        // paths exist.
        Assert.DoesNotContain(_game.Host.Log, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_main_camera_is_an_orthographic_main_camera_on_a_root_object_where_it_is_put()
    {
        var camera = _kit.MainCamera(new Vector3(1f, 2f, -10f), 5.4f, Color.FromHex("#A6DEFA"));

        Assert.Equal(("Main Camera", new Vector3(1f, 2f, -10f)), (camera.Object.Name, camera.Transform.Position));
        // No parent means the given position is the world position.
        Assert.Null(camera.Transform.Parent);
        Assert.Equal((true, 5.4f, true, Color.FromHex("#A6DEFA")), (camera.IsOrthographic, camera.OrthographicSize, camera.IsMain, camera.Background));
    }

    [Fact]
    public void A_missing_picture_or_skeleton_is_logged_with_the_layout_s_name_and_the_build_goes_on()
    {
        var picture = _kit.PictureChild(null, "Nothing", "Textures/NoSuchPicture", Vector3.Zero, 1);
        var skeleton = _kit.LoadSkeleton("Animations/NoSuchSkeleton");

        // The renderer is returned even without its picture, so a layout can go on using it; a
        // missing skeleton comes back as null, which callers have to handle.
        Assert.Null(picture.Sprite);
        Assert.Null(skeleton);
        Assert.Contains(_game.Host.Log, e => e.Level == LogLevel.Warning && e.Text == "test layout: picture \"Textures/NoSuchPicture\" is missing");
        Assert.Contains(_game.Host.Log, e => e.Level == LogLevel.Warning && e.Text == "test layout: skeleton \"Animations/NoSuchSkeleton\" is missing");
    }
}
