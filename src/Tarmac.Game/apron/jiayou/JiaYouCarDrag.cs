using Tarmac.Engine.Animation;
using Tarmac.Engine.Resources;
using Tarmac.Game.Apron.Hose;

namespace Tarmac.Game.Apron.JiaYou;

/// <summary>The fuel truck's nozzle: fuel drops run along the hose from the truck to the plane.</summary>
public sealed class JiaYouCarDrag : HoseNozzleDrag
{
    public JiaYouManager jiaYouManager = null!;
    public Skeleton skeletonAnimation_JiaYou = null!;
    public ObjectTemplate oil = null!;

    public override HoseManager Manager => jiaYouManager;

    public override Skeleton Progress => skeletonAnimation_JiaYou;

    protected override ObjectTemplate Drop => oil;

    protected override float ConnectDelaySeconds => 0.3f;

    protected override string PumpSound => "oiling";
}
