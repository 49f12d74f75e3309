/*
 * Places a thunder cloud at an offset from a given contact point and tracks in the plane's
 * ShanDianQuYu flag whether the player is inside. Entering sets the flag and starts the first
 * strike; the plane's lightning script reads the flag after a strike to decide on another, so
 * leaving lets the running strike finish and then ends the series.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>A thunder cloud: placed ahead of the plane by its trigger; while the plane is inside, lightning strikes it.</summary>
public sealed class ShanDianScript_Clound : Script
{
    public static readonly Vector3 AheadOfContact = new(20f, 4f, 0f);

    public SceneObject ShanDianCloundDingWei = null!;
    public Vector3 targetPos;
    public MainGameManager _MainGameManager = null!;

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    public void Begin(Vector3 contact)
    {
        // A contact at (100, 3, 0) puts the cloud at (120, 7, 0).
        targetPos = contact + AheadOfContact;
        ShanDianCloundDingWei.SetActive(true);
        ShanDianCloundDingWei.Transform.Position = targetPos;
    }

    public void OnCloudEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player) || Plane is not { } plane)
        {
            return;
        }

        plane.ShanDianQuYu = true;
        if (plane.m_shanDianScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the plane has no lightning to strike it with");
            return;
        }

        plane.m_shanDianScript.StartStrikes();
    }

    public void OnCloudExit(SceneObject self, Collider other)
    {
        if (other.Object.CompareTag(TagNames.Player) && Plane is { } plane)
        {
            plane.ShanDianQuYu = false;
        }
    }

    protected override void OnFirstFrame()
    {
        // The relay goes on the cloud, where the zone's collider is, not on this script's object.
        var relay = Collider2DEvent.GetOrAdd(ShanDianCloundDingWei);
        relay.Event_TriggerEnter2D += OnCloudEnter;
        relay.Event_TriggerExit2D += OnCloudExit;
    }
}
