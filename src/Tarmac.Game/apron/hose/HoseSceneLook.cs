using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.Trucks;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.Hose;

/// <summary>What sets the pump and refuel scenes' looks apart: their truck, two planes, hose colour, drops and gauge icon.</summary>
public sealed record HoseSceneLook(string Subject, TruckLook Truck, PlaneName First, PlaneName Second, Color HoseColor, string DropPicture, string GaugeIcon, OilHelp.DropKind Drops)
{
    public string NozzlePicture => Truck.PicturePath("Nozzle");
}
