using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The object every encounter's trigger component sits on: a thin trigger box standing on the ground.</summary>
public static class EncounterTrigger
{
    /// <summary>Triggers reach from the ground to above the highest band, so the plane cannot fly past.</summary>
    public const float Height = 60f;

    public static SceneObject Build(LayoutKit kit, Transform parent, string name, float x)
    {
        var trigger = kit.Child(parent, name, new Vector3(x, Height / 2f, 0f));
        trigger.AddComponent(new BoxCollider { Size = new Vector2(1f, Height), IsTrigger = true });
        return trigger;
    }
}
