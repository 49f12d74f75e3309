/*
 * Lets theories name a truck by a plain string and get a rig for it. Rig looks up the truck's look
 * and hands TruckRig a factory that picks the generic Build call by name, because the type
 * argument must be fixed at compile time.
 */
using System.Numerics;
using Tarmac.Game.Apron.Trucks;

namespace Tarmac.Game.Tests.Apron.Trucks;

/// <summary>The five service trucks by name, each built at the origin by the truck builder.</summary>
internal static class Trucks
{
    public static readonly IReadOnlyDictionary<string, TruckLook> Looks = new Dictionary<string, TruckLook>
    {
        [nameof(ChangeWheelCarScript)] = TruckLook.WheelChange,
        [nameof(ChouShuiCarScript)] = TruckLook.Water,
        [nameof(JiaYouCarScript)] = TruckLook.Fuel,
        [nameof(QianYinCarScript)] = TruckLook.Tow,
        [nameof(ZhuangHuoCarScript)] = TruckLook.Cargo,
    };

    /// <summary>
    /// Taken from the keys of Looks, so a new entry reaches the theories by itself; it needs its
    /// own arm in Rig as well, or it is built as a ZhuangHuoCarScript.
    /// </summary>
    public static TheoryData<string> Names => [.. Looks.Keys];

    /// <summary>
    /// An unknown name throws at the Looks lookup, before the default arm is reached.
    /// </summary>
    public static TruckRig Rig(string name) => new(Looks[name], (kit, input) => name switch
    {
        nameof(ChangeWheelCarScript) => TruckBuilder.Build<ChangeWheelCarScript>(kit, null, Looks[name], Vector3.Zero, 30, input),
        nameof(ChouShuiCarScript) => TruckBuilder.Build<ChouShuiCarScript>(kit, null, Looks[name], Vector3.Zero, 30, input),
        nameof(JiaYouCarScript) => TruckBuilder.Build<JiaYouCarScript>(kit, null, Looks[name], Vector3.Zero, 30, input),
        nameof(QianYinCarScript) => TruckBuilder.Build<QianYinCarScript>(kit, null, Looks[name], Vector3.Zero, 30, input),
        _ => TruckBuilder.Build<ZhuangHuoCarScript>(kit, null, Looks[name], Vector3.Zero, 30, input),
    });
}
