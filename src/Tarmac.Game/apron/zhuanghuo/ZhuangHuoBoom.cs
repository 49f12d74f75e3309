using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>What the boom builder hands the manager: the lift platform and its body, the belt, the two scissor axles and the drop area.</summary>
public sealed record ZhuangHuoBoom(SceneObject ZhiJia, RigidBody ZhiJiaBody, ChuanSongScript Belt, RigidBody Axle1, RigidBody Axle2, PolygonCollider TargetArea);
