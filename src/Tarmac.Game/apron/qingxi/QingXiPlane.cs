using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.QingXi;

/// <summary>One wash plane's layout: its dirt spots, their work points, tap areas, dust clouds, dirt, sparkles and hints. No behaviour.</summary>
public sealed class QingXiPlane : Component
{
    public PlaneName planeName;
    public List<SceneObject> gameObjects_WuZi = [];
    public List<SpriteRenderer> spriteRenderers_WuZi = [];
    public List<SceneObject> gameObject_target = [];
    public List<BoxCollider> boxCollider2Ds_WuZi = [];
    public List<Skeleton> skeletonAnimations_Dusts = [];
    public List<SceneObject> gameObjects_Dusts = [];
    public List<SceneObject> gameObjects_shan = [];
    public List<HintDian> hintDians = [];
}
