namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The height band and the camera's height limits in force where an encounter stands: the cruise values after
/// take-off, or the low ones once a saucer or a black hole has lowered the band. Creatures that ride the plane keep
/// inside the band and give the camera these limits back when they leave.
/// </summary>
public readonly record struct EncounterStretch(float BandMin, float BandMax, float CameraMinY, float CameraMaxY)
{
    /// <summary>The camera's height limits the saucer leaves (and the black hole's exit keeps).</summary>
    public const float LowCameraMinY = 10.8f;
    public const float LowCameraMaxY = 12f;

    public static EncounterStretch Cruise { get; } = new(PlaneScript.CruiseMinHeight, PlaneScript.CruiseMaxHeight, PlaneScript.TakeOffCameraMinY, PlaneScript.TakeOffCameraMaxY);

    public static EncounterStretch Low { get; } = new(PlaneScript.LowBandMinHeight, PlaneScript.LowBandMaxHeight, LowCameraMinY, LowCameraMaxY);

    public static EncounterStretch Of(bool lowered) => lowered ? Low : Cruise;
}
