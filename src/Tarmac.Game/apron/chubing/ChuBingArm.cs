using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>A built blower arm: its joints, the nozzle's air effect and where the air reaches in each patch's pose (world).</summary>
public sealed record ChuBingArm(
    SceneObject Root,
    SceneObject XuanZhuan1,
    SceneObject XuanZhuan2,
    SceneObject XuanZhuan3,
    SceneObject XuanZhuan4,
    SceneObject ShenChang1,
    SceneObject BlowPoint,
    ParticleSystem Air,
    IReadOnlyList<Vector3> Reach);
