using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Kit;

/// <summary>
/// The words scene layouts and templates are written in: child objects, picture children, the flat scenes' main
/// camera, pictures, skeletons and sounds loaded by resource path, and template instances. A missing asset is logged as a warning that starts with the layout's
/// <see cref="Subject"/> ("chubing: picture \"Textures/...\" is missing") and draws nothing; the build goes on.
/// </summary>
public sealed class LayoutKit(Runtime runtime, string subject)
{
    public Runtime Runtime { get; } = runtime;

    /// <summary>Names the layout in its warnings ("chubing", "flight plane").</summary>
    public string Subject { get; } = subject;

    /// <summary>
    /// A new object under <paramref name="parent"/> at a local position and a uniform scale in x and y; with no parent
    /// it is a root object and the position is its world position.
    /// </summary>
    public SceneObject Child(Transform? parent, string name, Vector3 localPosition, float scale = 1f)
    {
        var child = new SceneObject(Runtime, name);
        if (parent is not null)
        {
            child.Transform.SetParent(parent, keepWorld: false);
        }

        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return child;
    }

    /// <summary>A new object (as <see cref="Child"/>) showing the picture at <paramref name="picturePath"/> at the sorting order.</summary>
    public SpriteRenderer PictureChild(Transform? parent, string name, string picturePath, Vector3 localPosition, int order, float scale = 1f) =>
        PictureChild(parent, name, LoadPicture(picturePath), localPosition, order, scale);

    /// <summary>A new object (as <see cref="Child"/>) showing a picture already loaded (tiles share one), at the sorting order.</summary>
    public SpriteRenderer PictureChild(Transform? parent, string name, Sprite? picture, Vector3 localPosition, int order, float scale = 1f) =>
        Child(parent, name, localPosition, scale).AddComponent(new SpriteRenderer { Sprite = picture, SortingOrder = order });

    /// <summary>The scene's main camera, orthographic, on a root object "Main Camera" at <paramref name="position"/> (it looks along +z).</summary>
    public Camera MainCamera(Vector3 position, float orthographicSize, Color background) =>
        Child(null, "Main Camera", position).AddComponent(new Camera { IsOrthographic = true, OrthographicSize = orthographicSize, IsMain = true, Background = background });

    /// <summary>The picture at the resource path, or null (logged) when there is none.</summary>
    public Sprite? LoadPicture(string path) => Load<Sprite>("picture", path);

    /// <summary>The skeleton data at the resource path, or null (logged) when there is none.</summary>
    public SkeletonData? LoadSkeleton(string path) => Load<SkeletonData>("skeleton", path);

    /// <summary>The sound at the resource path, or null (logged) when there is none.</summary>
    public AudioClip? LoadSound(string path) => Load<AudioClip>("sound", path);

    /// <summary>A fresh instance of the object template at the resource path, or null (logged) when there is none.</summary>
    public SceneObject? Place(string templatePath) =>
        Load<ObjectTemplate>("template", templatePath) is { } template ? Runtime.Instantiate(template) : null;

    private T? Load<T>(string kind, string path)
        where T : class
    {
        var asset = Runtime.Resources.Load<T>(path);
        if (asset is null)
        {
            Runtime.Log.Warning($"{Subject}: {kind} \"{path}\" is missing");
        }

        return asset;
    }
}
