using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>A roller of the belt: turns about its z axis by the belt's speed in degrees every physics step.</summary>
public sealed class ChuanSongScript_ZhuanLun : Script
{
    public ChuanSongScript chuanSongScript = null!;

    protected override void OnPhysicsStep()
    {
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = angles with { Z = angles.Z + chuanSongScript.foce };
    }
}
