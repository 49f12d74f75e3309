using System.Numerics;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>The tyre rack beside the truck: two shelves holding four new wheels, each with a hub of its own colour.</summary>
public static class ChangeWheelRackBuilder
{
    public const int RackOrder = 15;

    /// <summary>Wider than the wheel pictures (1.18 units across): a hit area of 110 px at the 720 px design height.</summary>
    public const float HitRadius = 0.84f;

    public static readonly IReadOnlyList<string> Colours = ["Red", "Blue", "Yellow", "Green"];

    /// <summary>The wheels' places on the rack, in hint order: the top shelf, then the bottom one.</summary>
    public static readonly IReadOnlyList<Vector3> Places = [new(-0.7f, 0.75f, 0f), new(0.7f, 0.75f, 0f), new(-0.7f, -0.8f, 0f), new(0.7f, -0.8f, 0f)];

    /// <summary>Builds the rack at <paramref name="position"/>; the wheels still need their manager.</summary>
    public static List<CheLunDragScript> Build(LayoutKit kit, Vector3 position)
    {
        var rack = kit.PictureChild(null, "Rack", "Textures/Apron/ChangeWheel/Rack", position, RackOrder).Transform;
        var wheels = new List<CheLunDragScript>();
        for (var i = 0; i < Places.Count; i++)
        {
            var place = kit.Child(rack, "RackPlace" + i, Places[i]);
            var go1 = kit.Child(place.Transform, "CheLun_" + Colours[i], Vector3.Zero);
            go1.AddComponent(new RigidBody { Type = BodyType.Kinematic });
            var collider = go1.AddComponent(new CircleCollider { Radius = HitRadius, IsTrigger = true });
            var picture = kit.PictureChild(go1.Transform, "Picture", "Textures/Apron/ChangeWheel/NewWheel" + Colours[i], Vector3.Zero, CheLunDragScript.RestOrder);
            wheels.Add(go1.AddComponent(new CheLunDragScript
            {
                circleCollider2D = collider,
                spriteRenderer = picture,
                cheLunScript = go1.AddComponent(new CheLunScript()),
                go1 = go1,
                go2 = picture.Object,
                parent = place,
            }));
        }

        return wheels;
    }
}
