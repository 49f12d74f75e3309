using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.Spray;

/// <summary>
/// A small fire in an oil drum that water puts out: the drum, "fire1" with its flames (the main flames first, then
/// the bright core and the smoke, which die down once the main flames are out), and the <see cref="FireRayCaster"/>
/// with its ray laid across the flames. The foot is where the drum stands.
/// </summary>
public static class FireBuilder
{
    /// <summary>High, so the main flames take a second or two of a good spray; they show at most their cap of flames.</summary>
    public const float MainRate = 400f;

    public const float CoreRate = 20f;
    public const float SmokeRate = 10f;

    private const string Folder = "Textures/Apron/Fire/";
    private const float DrumHeight = 1.2f;

    public static FireRayCaster Build(LayoutKit kit, Transform? parent, Vector3 foot, int sortingOrder)
    {
        kit.PictureChild(parent, "Drum", Folder + "Drum", foot + new Vector3(0f, DrumHeight / 2f, 0f), sortingOrder);
        var top = foot + new Vector3(0f, DrumHeight - 0.05f, 0f);
        var fire = kit.Child(parent, "fire1", top);
        var flame = kit.LoadPicture(Folder + "Flame");
        Flames(kit, fire.Transform, "Flames", MainRate, 40, 0.8f, 0.65f, 2f, ["#FFD23F", "#F77F00", "#E63946"], sortingOrder - 1, 0.3f, flame);
        Flames(kit, fire.Transform, "Core", CoreRate, 20, 0.5f, 0.45f, 1.6f, ["#FFF3B0", "#FFD23F"], sortingOrder, 0.15f, flame);
        Flames(kit, fire.Transform, "Smoke", SmokeRate, 24, 1.1f, 1.8f, 1.3f, ["#9AA5B1", "#C9D1D9"], sortingOrder - 2, 0.3f, null, new Vector3(0f, 0.9f, 0f));

        var caster = kit.Child(parent, "FireRayCaster", top);
        var start = kit.Child(caster.Transform, "StartPoint", new Vector3(-0.55f, 0.35f, 0f));
        var end = kit.Child(caster.Transform, "EndPoint", new Vector3(0.55f, 0.35f, 0f));
        return caster.AddComponent(new FireRayCaster { StartPoint = start, EndPoint = end, fire1 = fire });
    }

    private static void Flames(LayoutKit kit, Transform fire, string name, float rate, int cap, float size, float lifetime, float speed,
        string[] colors, int order, float radius, Sprite? picture, Vector3 offset = default)
    {
        var holder = kit.Child(fire, name, offset);
        var keys = colors.Select((hex, i) => new GradientColorKey(Color.FromHex(hex), i / (float)Math.Max(1, colors.Length - 1))).ToArray();
        holder.AddComponent(new ParticleSystem
        {
            EmissionRate = rate,
            MaxParticles = cap,
            StartSize = size,
            StartLifetime = lifetime,
            StartSpeed = speed,
            ConeAngle = 12f,
            ShapeRadius = radius,
            ColorOverLifetime = new Gradient(keys, [new GradientAlphaKey(0.95f, 0f), new GradientAlphaKey(0.9f, 0.6f), new GradientAlphaKey(0f, 1f)]),
            SortingOrder = order,
            Picture = picture,
        });
    }
}
