using Tarmac.Engine.Animation;
using Tarmac.Engine.Resources;
using Tarmac.Game.Apron.Hose;

namespace Tarmac.Game.Apron.ChouShui;

/// <summary>The water truck's nozzle: water drops run back along the hose from the plane to the truck.</summary>
public sealed class ChouShuiCarDrag : HoseNozzleDrag
{
    public ChouShuiManager chouShuiManager = null!;
    public Skeleton skeletonAnimation_ChouShui = null!;
    public ObjectTemplate water = null!;

    public override HoseManager Manager => chouShuiManager;

    public override Skeleton Progress => skeletonAnimation_ChouShui;

    protected override ObjectTemplate Drop => water;

    protected override float ConnectDelaySeconds => 0.5f;

    protected override string PumpSound => "plane_drop_water";
}
