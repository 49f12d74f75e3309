using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Resources;
using Tarmac.Game.Apron.Trucks;

namespace Tarmac.Game.Apron.Hose;

/// <summary>The pieces a hose scene's layout builds, for its manager and nozzle to be wired to.</summary>
public sealed record HoseScene(
    PortTruck Truck,
    SceneObject Nozzle,
    SceneObject NozzlePicture,
    SceneObject NozzleHome,
    BoxCollider NozzleCollider,
    SceneObject Pope,
    List<RigidBody> Middle,
    RigidBody End,
    Skeleton Gauge,
    ObjectTemplate Drop,
    SceneObject Stop,
    HosePlane First,
    HosePlane Second);
