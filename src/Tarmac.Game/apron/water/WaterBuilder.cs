using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.Water;

/// <summary>
/// Prepares a rectangular <see cref="Water"/> as a scene brings it: the node lists along its top edge, the mesh of
/// two vertices per node coloured from the surface colour at the top to the deep colour at the bottom, the trigger
/// that tells floating bodies they are in, a <see cref="WaterDetector"/> every few nodes along the surface, and an
/// outline with a shine below it riding the waves (their widths, and the detectors' height, grow with
/// <c>scale</c>). The water is centred on the given position; its settings can be changed
/// before its first frame.
/// </summary>
public static class WaterBuilder
{
    public static readonly Color OutlineColor = Color.FromHex("#5D8FC2");

    public static readonly Color ShineColor = new(1f, 1f, 1f, 0.5f);

    /// <summary>Played when a body crossing the surface throws up a splash; one picked at random.</summary>
    public static readonly string[] SplashSounds = ["water_splash1", "water_splash2", "water_splash3"];

    /// <summary>Played when a float comes into the water; one picked at random.</summary>
    public static readonly string[] IntoWaterSounds = ["into_water1", "into_water2"];

    private const float DetectorHeight = 0.3f;
    private const float OutlineWidth = 0.06f;
    private const float ShineWidth = 0.1f;
    private const float ShineDrop = 0.16f;

    public static Water Build(LayoutKit kit, Transform? parent, string name, Vector3 position, Vector2 size, float nodeSpacing, int sortingOrder,
        int detectorEvery = 2, float scale = 1f)
    {
        var holder = kit.Child(parent, name, position);
        var edges = Math.Max(1, (int)MathF.Round(size.X / MathF.Max(nodeSpacing, 0.01f)));
        var water = new Water
        {
            _Size = size,
            _EdgeCount = edges,
            surfaceColor = Color.FromHex("#8FD0F5"),
            deepColor = Color.FromHex("#3F8ED0"),
        };
        var renderer = holder.AddComponent(new MeshRenderer { SortingOrder = sortingOrder });
        Prepare(water, renderer.Mesh);
        holder.AddComponent(water);
        holder.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        AddDetectors(kit, holder.Transform, water, Math.Max(1, detectorEvery), scale);
        AddLine(kit, holder.Transform, water, "Surface Line", OutlineColor, OutlineWidth * scale, 0f, sortingOrder + 1);
        AddLine(kit, holder.Transform, water, "Surface Shine", ShineColor, ShineWidth * scale, ShineDrop * scale, sortingOrder + 1);
        return water;
    }

    /// <summary>Fills the node lists, the vertices and the colours again from the water's size and edge count.</summary>
    public static void Prepare(Water water, Mesh mesh)
    {
        var nodes = water._EdgeCount + 1;
        var half = water._Size / 2f;
        water._NodeXs.Clear();
        water._NodeYs.Clear();
        water._Vertices.Clear();
        water._Velocities.Clear();
        water._Accelerations.Clear();
        water._Tops.Clear();
        water._Bottoms.Clear();
        var colors = new List<Color>();
        var triangles = new List<int>();
        for (var i = 0; i < nodes; i++)
        {
            var x = -half.X + (water._Size.X * i / water._EdgeCount);
            water._NodeXs.Add(x);
            water._NodeYs.Add(half.Y);
            water._Tops.Add(half.Y);
            water._Bottoms.Add(-half.Y);
            water._Velocities.Add(0f);
            water._Accelerations.Add(0f);
            water._Vertices.Add(new Vector3(x, -half.Y, 0f));
            water._Vertices.Add(new Vector3(x, half.Y, 0f));
            colors.Add(water.deepColor);
            colors.Add(water.surfaceColor);
            if (i > 0)
            {
                var b = 2 * (i - 1);
                triangles.AddRange([b, b + 1, b + 3, b, b + 3, b + 2]);
            }
        }

        water._ColliderPoints = [new(-half.X, -half.Y), new(-half.X, half.Y), new(half.X, half.Y), new(half.X, -half.Y)];
        mesh.SetVertices(water._Vertices);
        mesh.SetColors(colors);
        mesh.SetTriangles(triangles);
    }

    /// <summary>Fills the water's splash and into-water sound lists (a missing sound is logged and left out).</summary>
    public static void AddSounds(LayoutKit kit, Water water)
    {
        water._SplashAudios = Load(kit, SplashSounds);
        water._IntoWaterAudios = Load(kit, IntoWaterSounds);

        static List<AudioClip> Load(LayoutKit kit, string[] names)
            => [.. names.Select(name => kit.LoadSound("Audios/" + name)).OfType<AudioClip>()];
    }

    private static void AddDetectors(LayoutKit kit, Transform holder, Water water, int every, float scale)
    {
        var spacing = water._Size.X / water._EdgeCount;
        for (var i = 0; i <= water._EdgeCount; i += every)
        {
            var detector = kit.Child(holder, $"WaterDetector {i}", new Vector3(water._NodeXs[i], water._Size.Y / 2f, 0f));
            detector.AddComponent(new BoxCollider { Size = new Vector2(spacing * every, DetectorHeight * scale), IsTrigger = true });
            detector.AddComponent(new WaterDetector());
        }
    }

    private static void AddLine(LayoutKit kit, Transform holder, Water water, string name, Color color, float width, float drop, int sortingOrder)
    {
        var outline = kit.Child(holder, name, Vector3.Zero);
        var line = outline.AddComponent(new LineRenderer
        {
            UseWorldSpace = false,
            StartWidth = width,
            EndWidth = width,
            StartColor = color,
            EndColor = color,
            SortingOrder = sortingOrder,
        });
        outline.AddComponent(new WaterSurfaceLine { water = water, line = line, drop = drop });
    }
}
