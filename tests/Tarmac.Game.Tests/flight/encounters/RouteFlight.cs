using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

/// <summary>A flight after take-off (egypt unless told), with its first saucer (if any) and the landing approach at hand and a way to put the plane anywhere.</summary>
internal sealed class RouteFlight : IDisposable
{
    public RouteFlight(string scene = "egypt")
    {
        Flight = new EgyptFlight(scene: scene);
        Flight.RunUntil(PlayerState.Inertia, 20f);
        Ufo = Flight.Runtime.FindComponent<UFOScript>();
        Landing = Flight.Runtime.FindComponent<JiangLuoScript>()!;
    }

    public EgyptFlight Flight { get; }

    public PlaneScript Plane => Flight.Plane;

    /// <summary>The route's first saucer; null on a route without one.</summary>
    public UFOScript? Ufo { get; }

    public JiangLuoScript Landing { get; }

    public float UfoTriggerX => Flight.Runtime.FindObject("UFOHelp")!.Transform.Position.X;

    public float LandingTriggerX => Flight.Runtime.FindObject("JiangLuoScriptHelp")!.Transform.Position.X;

    /// <summary>Moves the plane (a teleport; its body follows in the next physics step).</summary>
    public void PutPlane(float x, float y) => Plane.Transform.Position = new Vector3(x, y, 0f);

    /// <summary>A small kinematic box with the tag, placed at the point, to cross a trigger with.</summary>
    public SceneObject Intruder(string tag, Vector3 at)
    {
        var intruder = new SceneObject(Flight.Runtime, "Intruder") { Tag = tag };
        intruder.Transform.Position = at;
        intruder.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        intruder.AddComponent(new BoxCollider { Size = new Vector2(1f, 1f) });
        return intruder;
    }

    public void Dispose() => Flight.Dispose();
}
