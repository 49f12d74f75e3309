using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The candy-floss cloud's two object templates: a falling group of puffs (trigger puffs on one slowly falling body,
/// with a sprinkle of sugar that tells when the group is seen) and the coat that grows on the plane.
/// </summary>
public static class MianHuaTangTemplates
{
    public const string DiaoLuoYunPath = "Flight/MianHuaTang_DiaoLuoYun";
    public const string PlayerPath = "Flight/MianHuaTang_Player";
    public const string Folder = "Textures/Flight/CandyFloss/";

    /// <summary>Falling puffs draw over the plane.</summary>
    public const int FallingOrder = 150;

    /// <summary>The groups drift down slowly enough to be steered into or around.</summary>
    public const float FallingGravityScale = 0.6f;

    /// <summary>The coat's puffs start this small and swell to twice their size.</summary>
    private const float CoatStartScale = 0.15f;

    private static readonly Vector3[] GroupPlaces = [new(-0.9f, 0.1f, 0f), new(0.1f, -0.3f, 0f), new(1f, 0.25f, 0f), new(0.2f, 0.75f, 0f)];

    /// <summary>Around the plane's body and tail, leaving the cockpit free so the captain still shows.</summary>
    private static readonly Vector3[] CoatPlaces =
    [
        new(-2.7f, 1f, 0f), new(-2.3f, -0.1f, 0f), new(-1.4f, 0.5f, 0f), new(-0.9f, -0.6f, 0f), new(0.1f, 0.4f, 0f),
        new(0.5f, -0.7f, 0f), new(1.5f, -0.5f, 0f), new(3.1f, -0.2f, 0f),
    ];

    /// <summary>The coat swells past its size and settles back, like floss wound onto a stick.</summary>
    private static Curve Growth() => new(
        new CurveKey(0f, 0f, 2.5f, 2.5f),
        new CurveKey(0.55f, 1.15f, 0f, 0f),
        new CurveKey(0.8f, 0.95f, 0f, 0f),
        new CurveKey(1f, 1f, 0f, 0f));

    public static void Register(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(DiaoLuoYunPath, ObjectTemplate.From(BuildGroup));
        runtime.Resources.RegisterTemplate(PlayerPath, ObjectTemplate.From(BuildCoat));
    }

    private static SceneObject BuildGroup(Runtime runtime)
    {
        var kit = new LayoutKit(runtime, "candy floss");
        var group = kit.Child(null, "MianHuaTang_DiaoLuoYun", Vector3.Zero);
        var puffs = GroupPlaces.Select((p, i) =>
        {
            var puff = kit.PictureChild(group.Transform, $"Puff{i + 1}", $"{Folder}Puff{(i % 2) + 1}", p, FallingOrder + (i % 2), 1.4f - (0.14f * (i % 3))).Object;
            puff.AddComponent(new CircleCollider { Radius = 0.4f, IsTrigger = true });
            return puff;
        }).ToArray();
        group.AddComponent(new RigidBody { Type = BodyType.Dynamic, GravityScale = FallingGravityScale, FreezeRotation = true });
        group.AddComponent(new MianHuaTang_DiaoLuoYun { mianHuaTangItems = puffs });
        group.AddComponent(new MianHuaTang_Audio { sprite = kit.LoadPicture(Folder + "Sugar"), SortingOrder = FallingOrder + 2 });
        return group;
    }

    private static SceneObject BuildCoat(Runtime runtime)
    {
        var kit = new LayoutKit(runtime, "candy floss");
        var coat = kit.Child(null, "MianHuaTang_Player", Vector3.Zero);
        var puffs = CoatPlaces.Select((p, i) => kit.PictureChild(coat.Transform, $"Clound{i + 1}", $"{Folder}Puff{(i % 2) + 1}", p, MianHuaTang_Player.BackOrder, CoatStartScale)).ToArray();
        coat.AddComponent(new MianHuaTang_Player { Clound = puffs, m_Color = Color.FromHex("#FFD6E8"), m_animationCurve = Growth() });
        return coat;
    }
}
