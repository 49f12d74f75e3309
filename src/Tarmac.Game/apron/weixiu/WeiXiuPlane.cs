using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.WeiXiu;

/// <summary>One repair plane's layout: its faults, their work points, tap areas, sparkles, hints and repair effects. No behaviour.</summary>
public sealed class WeiXiuPlane : Component
{
    public PlaneName planeName;
    public List<SceneObject> gameObject_error = [];
    public List<SceneObject> gameObject_target = [];
    public List<BoxCollider> boxCollider2D_error = [];
    public List<SceneObject> gameObjects_shan = [];
    public List<HintDian> hintDians = [];
    public List<SceneObject> texiao = [];
}
