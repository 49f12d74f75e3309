using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The thunder cloud's rumble: it loops while the cloud is on screen and stops the moment it leaves.</summary>
public sealed class ShanDianVideoScript : Script
{
    public const string RumbleSound = "cloud_thunder";

    protected override void OnBecameVisible() => App.GetAudio().PlayAudio(RumbleSound, true, 1f, 1f);

    protected override void OnBecameInvisible() => App.GetAudio().ReleaseAfter(RumbleSound, 0f, false);
}
