using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>Keeps its object's x inside the hall's arrest stretch.</summary>
public sealed class DaiBuScript : Script
{
    public const float MinX = 35f;
    public const float MaxX = 63.5f;

    protected override void OnFrame()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(Math.Clamp(p.X, MinX, MaxX), p.Y, p.Z);
    }
}
