/*
 * Handles the plane's entry into one of the snow storm's trigger areas, with m_type choosing what
 * that entry does. Open and Close act on the shared IceSnowScript, while Enter acts on the plane
 * through the game manager. The plane's flight effect links the steps: Freeze sets it to Ice, and
 * a tap on the ice cover or the delayed check after Close sets it back to Nnormal.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The snow storm's three triggers: Open starts the snow ahead of the plane, Enter freezes the plane in it, Close
/// stops the snow and thaws a plane still frozen 5 s later.
/// </summary>
public sealed class IceSnowHelp : Script
{
    public const string FreezeSound = "plane_freeze";
    public const string FreezeAnimation = "1happen";
    public const float TappableAfterSeconds = 1.5f;
    public const float ThawAfterCloseSeconds = 5f;

    public IceSnowScript? m_iceSnowScript;
    public TriggerType m_type;
    public MainGameManager? _MainGameManager;

    public enum TriggerType
    {
        Open = 0,
        Enter = 1,
        Close = 2,
    }

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        switch (m_type)
        {
            // The guard lets an Open trigger without a storm fall to the next case, which only
            // logs a warning.
            case TriggerType.Open when m_iceSnowScript is { } storm:
                storm.Begin(other.Object.Transform.Position);
                break;
            case TriggerType.Open:
                Runtime.Log.Warning($"{DescribeForLog()}: no snow storm to open");
                break;
            case TriggerType.Enter:
                Freeze();
                break;
            case TriggerType.Close:
                m_iceSnowScript?.StopSnow();
                // The timer starts even if no snow was falling; whether the plane needs thawing is
                // decided when it fires.
                App.GetTool().Delay(ThawAfterCloseSeconds, ThawIfStillFrozen);
                break;
        }
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;

    private void Freeze()
    {
        if (Plane is not { } plane)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: there is no plane to freeze");
            return;
        }

        (_MainGameManager?.captainScript ?? plane.captainScript)?.ReactLookAround();
        plane.SetFlightEffect(PlaneScript.FlightEffect.Ice);
        if (plane.m_skeletonAnimation_Ice is { } ice)
        {
            ice.Object.SetActive(true);
            ice.State.SetAnimation(0, FreezeAnimation, false);
        }

        plane.m_trailScirpt?.StopTrails();
        App.GetAudio().PlayAudio(FreezeSound, false, 1f, 1f);
        // Taps on the cover do nothing until CanClick is set, so the ice stays on for at least 1.5
        // s.
        App.GetTool().Delay(TappableAfterSeconds, () =>
        {
            if (plane.m_IceSkeleton is { } cover)
            {
                cover.CanClick = true;
            }
        });
    }

    private void ThawIfStillFrozen()
    {
        // A plane thawed by a tap already has the Nnormal effect, so it isn't thawed a second time
        // here.
        if (Plane is not { } plane || plane.GetFlightEffect() != PlaneScript.FlightEffect.Ice)
        {
            return;
        }

        // Clearing CanClick makes OnTap return early, so a later tap can't repeat the thaw and the
        // captain's cheer.
        if (plane.m_IceSkeleton is { } cover)
        {
            cover.CanClick = false;
        }

        plane.Thaw();
        plane.m_trailScirpt?.StartTrails();
        plane.SetFlightEffect(PlaneScript.FlightEffect.Nnormal);
    }
}
