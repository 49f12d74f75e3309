using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Kit;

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
        var kit = new LayoutKit(cockpit.Object.Runtime, "captain");
        var captain = kit.Child(cockpit, ObjectName, localPosition, scale);
        var skeleton = captain.AddComponent(new Skeleton { Data = kit.LoadSkeleton(SkeletonPath), SortingLayer = sortingLayer, SortingOrder = sortingOrder });
        return captain.AddComponent(new CaptainScript { skeletonAnimation_Captain = skeleton });
    }
}
