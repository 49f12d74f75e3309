using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.Trucks;

/// <summary>The cargo truck with its conveyor boom: its brake routine ends with the brake clip, and the truck stays silent.</summary>
public sealed class ZhuangHuoCarScript : ServiceTruck
{
    public SceneObject gameObject_CarChuanSongMinY = null!;

    protected override bool IdlesAfterBrake => false;

    protected override float BrakeTailSeconds => 0f;
}
