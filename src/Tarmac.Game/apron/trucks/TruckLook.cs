using System.Numerics;

namespace Tarmac.Game.Apron.Trucks;

/// <summary>
/// What sets one truck apart from the others: its picture folder (Textures/Trucks/&lt;Folder&gt;/: Body, Wheel and its
/// own parts), the tag of its head collider if it has one, and where the driver sits. All five share one chassis
/// (a 6 x 3 unit body picture, cab at the right, wheels 3.6 units apart), so they drive alike.
/// </summary>
public sealed record TruckLook(string Name, string Folder, string? HeadTag, Vector3 Seat, float SeatScale)
{
    public static readonly TruckLook WheelChange = new("ChangeWheelCar", "WheelChange", null, Cab, CabScale);
    public static readonly TruckLook Water = new("ChouShuiCar", "Water", Kit.TagNames.ChouShuiCheTou, Cab, CabScale);
    public static readonly TruckLook Fuel = new("JiaYouCar", "Fuel", Kit.TagNames.ChouShuiCheTou, Cab, CabScale);
    public static readonly TruckLook Tow = new("QianYinCar", "Tow", null, new Vector3(1.8f, -0.45f, 0f), 0.45f);
    public static readonly TruckLook Cargo = new("ZhuangHuoCar", "Cargo", Kit.TagNames.ZhuangHuoCheTou, Cab, CabScale);

    /// <summary>Behind the cab window: the door hides the driver below it.</summary>
    private static Vector3 Cab => new(1.72f, -0.44f, 0f);

    private const float CabScale = 0.4f;

    public string PicturePath(string part) => $"Textures/Trucks/{Folder}/{part}";
}
