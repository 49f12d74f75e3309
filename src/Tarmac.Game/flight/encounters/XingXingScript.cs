/*
 * Links a star on the route to the player's collider. OnCreate looks up the flight's manager by
 * object name, and OnFirstFrame times the twinkle tweens and subscribes OnPlayerEnter to the
 * trigger event. When a collider tagged as the player enters, the captain reacts, a one-shot sound
 * plays and the star's object is switched off.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>A twinkling star on the route that the plane collects: the captain is pleased and the star goes.</summary>
public sealed class XingXingScript : Script
{
    public const string MeetSound = "star_meet";
    public const string ManagerObjectName = "MainGameManager";

    public ScaleTween? m_TweemScale;
    public ColorTween? m_TweenColor;
    public MainGameManager? m_mainGameManager;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        // The manager's captain is preferred to the plane's. If neither is found the reaction is
        // skipped, but the sound and the hiding still happen.
        var plane = m_mainGameManager?.m_planeScript;
        (m_mainGameManager?.captainScript ?? plane?.captainScript)?.ReactHappy();
        App.GetAudio().PlayOneShot(MeetSound, 1f, 1f);
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        m_mainGameManager = Runtime.FindObject(ManagerObjectName)?.GetComponent<MainGameManager>();
        if (m_mainGameManager is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no \"{ManagerObjectName}\" with the flight's manager; the captain will not cheer");
        }
    }

    protected override void OnFirstFrame()
    {
        // Each star draws its own timing, so a row of stars twinkles out of step.
        var duration = Runtime.Random.Range(0.7f, 1f);
        var delay = Runtime.Random.Range(0.1f, 1f);
        // Both tweens get the same two values, which keeps scale and colour together within one
        // star; a tween that is not set is passed over.
        foreach (var tween in new WidgetTween?[] { m_TweemScale, m_TweenColor })
        {
            if (tween is not null)
            {
                tween.Duration = duration;
                tween.Delay = delay;
            }
        }

        Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
    }
}
