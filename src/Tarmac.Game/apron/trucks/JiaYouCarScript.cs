namespace Tarmac.Game.Apron.Trucks;

/// <summary>The fuel truck: its brake routine ends with the brake clip, and the truck stays silent.</summary>
public sealed class JiaYouCarScript : PortTruck
{
    protected override bool IdlesAfterBrake => false;

    protected override float BrakeTailSeconds => 0f;
}
