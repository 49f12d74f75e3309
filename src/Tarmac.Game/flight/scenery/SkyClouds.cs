using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// The life of a flight's sky: clouds that keep drifting in a band around the camera behind every layer, and an
/// evening sky laid over the day's that fades in once the plane is halfway along the route.
/// </summary>
public static class SkyClouds
{
    public const string CloudPicture = "Textures/Loading/Cloud";
    public const string EveningPicture = "Textures/Flight/EveningSky";
    public const int CloudCount = 6;

    /// <summary>World z of the clouds: far enough to drift slowly past, near enough to wrap out of sight (see the band).</summary>
    public const float CloudDepth = 25f;

    /// <summary>The band's width on a 4:3 screen, a little over what the camera sees at the clouds' depth.</summary>
    public const float BandWidth = 80f;

    /// <summary>Adds the evening sky over <paramref name="sky"/> (drawn at <paramref name="order"/>) and the zone that fades it in at <paramref name="changeX"/>.</summary>
    public static SpriteRenderer BuildEvening(LayoutKit kit, SpriteRenderer sky, int order, Transform root, float changeX)
    {
        var evening = kit.PictureChild(sky.Transform, "Evening Sky", EveningPicture, Vector3.Zero, order);
        evening.Color = Color.White.WithAlpha(0f);
        var zone = EncounterTrigger.Build(kit, root, "Sky Change", changeX);
        zone.AddComponent(new SkyChangeColor { oldColor = sky, newColor = evening });
        return evening;
    }

    /// <summary>Clouds spread over the band from <paramref name="fromX"/>, at heights about <paramref name="cameraY"/>; each finds its own height on its first wrap.</summary>
    public static void BuildClouds(LayoutKit kit, Transform root, int order, float fromX, float cameraY)
    {
        if (kit.LoadPicture(CloudPicture) is not { } picture)
        {
            return;
        }

        var random = kit.Runtime.Random;
        var holder = kit.Child(root, "Clouds", Vector3.Zero, SceneryLayer.ScaleForDepth(CloudDepth));
        for (var i = 0; i < CloudCount; i++)
        {
            var at = new Vector3(fromX + (i * BandWidth / CloudCount), cameraY + random.Range(-6f, 11f), CloudDepth);
            var cloud = kit.PictureChild(holder.Transform, $"Cloud {i + 1}", picture, Vector3.Zero, order);
            cloud.Transform.Position = at;
            cloud.Object.AddComponent(new CloudSmartMove { _MoveWidth = BandWidth });
        }
    }
}
