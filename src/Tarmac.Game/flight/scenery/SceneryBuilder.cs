using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Game.Flight.Countries;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// Builds a country's scenery along a flight route from its data set: the sky (with its evening change) and sun on the main camera, the drifting clouds, then
/// each depth layer's ground band (or live sea) and props from the route's start to its end (and a layer's reach beyond).
/// Everything is drawn below sorting order 0, behind the plane and the encounters.
/// </summary>
public static class SceneryBuilder
{
    public const int SkyOrder = -1000;

    /// <summary>The root object "Scenery" that holds the layers (the sky is moved onto the camera).</summary>
    public static SceneObject Build(Runtime runtime, CountryScenery country, float startX, float endX)
    {
        var kit = Kit(runtime);
        var root = new SceneObject(runtime, "Scenery");
        BuildSky(kit, country, root, (startX + endX) / 2f);
        foreach (var layer in country.Layers)
        {
            BuildLayer(kit, country, layer, root.Transform, startX, endX);
        }

        return root;
    }

    /// <summary>The layout words for the flight scenery; their warnings start with "Scenery".</summary>
    public static LayoutKit Kit(Runtime runtime) => new(runtime, "Scenery");

    private static void BuildSky(LayoutKit kit, CountryScenery country, SceneObject root, float eveningX)
    {
        var skyPicture = kit.PictureChild(root.Transform, "Sky", country.Folder + country.Sky, Vector3.Zero, SkyOrder);
        var sky = skyPicture.Object;
        SkyClouds.BuildEvening(kit, skyPicture, SkyOrder + 1, root.Transform, eveningX);
        var sun = country.Sun is { } sunPicture ? kit.PictureChild(sky.Transform, "Sun", country.Folder + sunPicture, Vector3.Zero, SkyOrder + 2).Object : null;
        SkyClouds.BuildClouds(kit, root.Transform, SkyOrder + 3, FlightLayout.CameraAheadX - (SkyClouds.BandWidth / 2f), FlightLayout.CameraStartY);

        sky.AddComponent(new SkyBackdrop
        {
            Sun = sun,
            SunViewportX = country.SunViewport.X,
            SunViewportY = country.SunViewport.Y,
            SunSize = country.SunSize,
        });
    }

    private static void BuildLayer(LayoutKit kit, CountryScenery country, SceneryLayer layer, Transform root, float startX, float endX)
    {
        var holder = kit.Child(root, layer.Name, Vector3.Zero);
        var from = startX - layer.Reach;
        var to = endX + layer.Reach;
        var bandDrop = (layer.Sea?.BandDrop ?? 0f) * layer.Scale;
        if (layer.Ground is { } ground && kit.LoadPicture(country.Folder + ground) is { } band)
        {
            var width = band.WorldSize.X * layer.Scale;
            var height = band.WorldSize.Y * layer.Scale;
            var i = 0;
            for (var x = from; x < to + width; x += width)
            {
                // Tiles overlap by a hair so no seam of sky shows between them.
                var at = new Vector3(x + (width / 2f), layer.GroundTop - bandDrop - (height / 2f), layer.Depth);
                kit.PictureChild(holder.Transform, $"{layer.Name} Ground {++i}", band, at, layer.SortingOrder, layer.Scale * 1.002f);
            }
        }

        if (layer.Sea is { } sea)
        {
            SeaBuilder.Build(kit, holder.Transform, country, layer, sea, from, to);
        }

        if (layer.Props.Count == 0)
        {
            return;
        }

        var n = 0;
        for (var x = startX + layer.FirstPropOffset - layer.Reach; x < to; n++)
        {
            var prop = layer.Props[n % layer.Props.Count];
            if (kit.LoadPicture(country.Folder + prop.Picture) is { } sprite)
            {
                var scale = prop.Scale * layer.Scale;
                var size = sprite.WorldSize * scale;
                var foot = layer.GroundTop + prop.Lift;

                // Later props of a layer draw over earlier ones, so neighbours that touch overlap tidily.
                var at = new Vector3(x + (size.X / 2f), foot + (size.Y / 2f), layer.Depth);
                kit.PictureChild(holder.Transform, $"{layer.Name} {prop.Picture} {n + 1}", sprite, at, layer.SortingOrder + 1 + (n % 8), scale).FlipX = prop.FlipX;
                // A negative gap lets neighbours overlap (pyramids in a group), but the cycle always moves on.
                x += Math.Max(size.X + prop.GapAfter, 0.5f);
                continue;
            }

            x += Math.Max(prop.GapAfter, 0.5f);
        }
    }
}
