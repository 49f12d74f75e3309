namespace Tarmac.Game.Apron.Trucks;

/// <summary>The tow tractor: after a brake its engine idles again.</summary>
public sealed class QianYinCarScript : ServiceTruck
{
    protected override bool IdlesAfterBrake => true;
}
