namespace Tarmac.Game.Apron.Trucks;

/// <summary>The water truck: after the brake clip it stays silent.</summary>
public sealed class ChouShuiCarScript : PortTruck
{
    protected override bool IdlesAfterBrake => false;
}
