using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>Keeps its object upright in the world every frame, whatever its parents turn.</summary>
public sealed class CaoZuoShiHelp : Script
{
    protected override void OnFrame() => Transform.Rotation = Quaternion.Identity;
}
