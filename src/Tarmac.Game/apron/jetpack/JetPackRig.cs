using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Apron.JetPack;

/// <summary>A built jet-pack helper: the flyer and its skeleton, the anchor it follows and the anchor's bobbing child.</summary>
public sealed record JetPackRig(SceneObject Flyer, Skeleton Skeleton, SceneObject Anchor, SceneObject UpDown, PositionTween Bob);
