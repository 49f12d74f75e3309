using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Flight;

/// <summary>
/// Puts the dinosaur pilot into a cockpit: an object "Captain" with the captain skeleton and its
/// <see cref="CaptainScript"/>. The skeleton's origin is the bottom centre of his shoulders; at scale 1 he is
/// about 1.6 units tall and 1.5 wide, and faces right.
/// </summary>
public static class CaptainBuilder
{
    public const string ObjectName = "Captain";
    public const string SkeletonPath = "Animations/Captain";

    public static CaptainScript Build(Transform cockpit, Vector3 localPosition, float scale, int sortingLayer, int sortingOrder)
    {
        var runtime = cockpit.Object.Runtime;
        var captain = new SceneObject(runtime, ObjectName);
        captain.Transform.SetParent(cockpit, keepWorld: false);
        captain.Transform.LocalPosition = localPosition;
        captain.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var data = runtime.Resources.Load<SkeletonData>(SkeletonPath);
        if (data is null)
        {
            runtime.Log.Warning($"captain: skeleton \"{SkeletonPath}\" is missing");
        }

        var skeleton = captain.AddComponent(new Skeleton { Data = data, SortingLayer = sortingLayer, SortingOrder = sortingOrder });
        return captain.AddComponent(new CaptainScript { skeletonAnimation_Captain = skeleton });
    }
}
