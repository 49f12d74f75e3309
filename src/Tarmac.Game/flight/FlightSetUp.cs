using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight;

/// <summary>The set-up both flight managers share: wiring the chosen plane to the camera, and the flight music.</summary>
internal static class FlightSetUp
{
    public static void WirePlayer(Component manager, SceneObject? player, ref PlaneScript? planeScript, ref CaptainScript? captain, FollowPlayer? camera)
    {
        // The loader left the screen white for the scene to clear; a scene without a plane must not stay white.
        FadeScene.FadeIn();
        if (player is null)
        {
            manager.Runtime.Log.Error($"{manager.DescribeForLog()}: no plane to fly.");
            return;
        }

        planeScript = player.GetComponent<PlaneScript>();
        captain = planeScript?.captainScript;
        if (camera is not null)
        {
            camera.player = player.Transform;
            camera.PlayerRigidbody2D = player.GetComponent<RigidBody>();
        }

        player.SetActive(true);
    }

    public static void StartMusic(CaptainScript? captain, ref string bgmName)
    {
        captain?.SetExpression(CaptainScript.Expression.Kai);
        bgmName = MainGameManager.BgmPrefix + App.Instance.Runtime.Random.Range(1, 3);
        App.GetAudio().PlayAudio(bgmName, true, 1f, 1f);
    }
}
