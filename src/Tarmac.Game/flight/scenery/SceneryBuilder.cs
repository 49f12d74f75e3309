using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// Builds a country's scenery along a flight route from its data set: the sky and sun on the main camera, then
/// each depth layer's ground band and props from the route's start to its end (and a layer's reach beyond).
/// Everything is drawn below sorting order 0, behind the plane and the encounters.
/// </summary>
public static class SceneryBuilder
{
    public const int SkyOrder = -1000;

    /// <summary>The root object "Scenery" that holds the layers (the sky is moved onto the camera).</summary>
    public static SceneObject Build(Runtime runtime, CountryScenery country, float startX, float endX)
    {
        var root = new SceneObject(runtime, "Scenery");
        BuildSky(runtime, country, root);
        foreach (var layer in country.Layers)
        {
            BuildLayer(runtime, country, layer, root.Transform, startX, endX);
        }

        return root;
    }

    /// <summary>A picture of the country's folder; a missing one is logged and comes back null.</summary>
    public static Sprite? Picture(Runtime runtime, string folder, string name)
    {
        var sprite = runtime.Resources.Load<Sprite>(folder + name);
        if (sprite is null)
        {
            runtime.Log.Warning($"Scenery: picture \"{folder}{name}\" is missing");
        }

        return sprite;
    }

    private static void BuildSky(Runtime runtime, CountryScenery country, SceneObject root)
    {
        var sky = new SceneObject(runtime, "Sky");
        sky.Transform.SetParent(root.Transform, keepWorld: false);
        sky.AddComponent(new SpriteRenderer { Sprite = Picture(runtime, country.Folder, country.Sky), SortingOrder = SkyOrder });
        SceneObject? sun = null;
        if (country.Sun is { } sunPicture)
        {
            sun = new SceneObject(runtime, "Sun");
            sun.Transform.SetParent(sky.Transform, keepWorld: false);
            sun.AddComponent(new SpriteRenderer { Sprite = Picture(runtime, country.Folder, sunPicture), SortingOrder = SkyOrder + 1 });
        }

        sky.AddComponent(new SkyBackdrop
        {
            Sun = sun,
            SunViewportX = country.SunViewport.X,
            SunViewportY = country.SunViewport.Y,
            SunSize = country.SunSize,
        });
    }

    private static void BuildLayer(Runtime runtime, CountryScenery country, SceneryLayer layer, Transform root, float startX, float endX)
    {
        var holder = new SceneObject(runtime, layer.Name);
        holder.Transform.SetParent(root, keepWorld: false);
        var from = startX - layer.Reach;
        var to = endX + layer.Reach;
        if (layer.Ground is { } ground && Picture(runtime, country.Folder, ground) is { } band)
        {
            var width = band.WorldSize.X * layer.Scale;
            var height = band.WorldSize.Y * layer.Scale;
            var i = 0;
            for (var x = from; x < to + width; x += width)
            {
                // Tiles overlap by a hair so no seam of sky shows between them.
                Place(runtime, holder.Transform, $"{layer.Name} Ground {++i}", band, layer.Scale * 1.002f,
                    new Vector3(x + (width / 2f), layer.GroundTop - (height / 2f), layer.Depth), layer.SortingOrder, flipX: false);
            }
        }

        if (layer.Props.Count == 0)
        {
            return;
        }

        var n = 0;
        for (var x = startX + layer.FirstPropOffset - layer.Reach; x < to; n++)
        {
            var prop = layer.Props[n % layer.Props.Count];
            if (Picture(runtime, country.Folder, prop.Picture) is { } sprite)
            {
                var scale = prop.Scale * layer.Scale;
                var size = sprite.WorldSize * scale;
                var foot = layer.GroundTop + prop.Lift;

                // Later props of a layer draw over earlier ones, so neighbours that touch overlap tidily.
                Place(runtime, holder.Transform, $"{layer.Name} {prop.Picture} {n + 1}", sprite, scale,
                    new Vector3(x + (size.X / 2f), foot + (size.Y / 2f), layer.Depth), layer.SortingOrder + 1 + (n % 8), prop.FlipX);
                // A negative gap lets neighbours overlap (pyramids in a group), but the cycle always moves on.
                x += Math.Max(size.X + prop.GapAfter, 0.5f);
                continue;
            }

            x += Math.Max(prop.GapAfter, 0.5f);
        }
    }

    private static void Place(Runtime runtime, Transform parent, string name, Sprite sprite, float scale, Vector3 position, int order, bool flipX)
    {
        var item = new SceneObject(runtime, name);
        item.Transform.SetParent(parent, keepWorld: false);
        item.Transform.Position = position;
        item.Transform.LocalScale = new Vector3(scale, scale, 1f);
        item.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order, FlipX = flipX });
    }
}
