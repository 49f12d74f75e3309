namespace Tarmac.Game.Apron.Trucks;

/// <summary>The wheel-change truck: after a brake its engine idles again.</summary>
public sealed class ChangeWheelCarScript : ServiceTruck
{
    protected override bool IdlesAfterBrake => true;
}
