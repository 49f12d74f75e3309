/*
 * Turns the player's entry into the trigger into the start of the pterosaur encounter.
 * OnPlayerEnter plays the cry, schedules StartEvent and sends the flock off at once; StartEvent
 * then moves the YiLongScript from None to Start.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The pterosaur's trigger, fired once by the plane: a cry, the flock flies across, and after <see cref="dealy"/> seconds he comes.</summary>
public sealed class YiLongHelp : Script
{
    public const string YellSound = "dino_bird_yell";

    public YiLongScript? yiLongScript;
    public float dealy;
    public YiLong_SuiJiFly[] yiLong_SuiJiFly = [];
    public bool deal;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player) || deal)
        {
            return;
        }

        // Set before the rest, so that a second player collider or a re-entry cannot schedule the
        // call or send the flock again.
        deal = true;
        App.GetAudio().PlayAudio(YellSound, false, 1f, 1f);
        App.GetTool().Delay(dealy, StartEvent);
        foreach (var reptile in yiLong_SuiJiFly)
        {
            reptile.FlyAcross();
        }
    }

    public void StartEvent()
    {
        if (yiLongScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no pterosaur to call");
            return;
        }

        // Start is entered from None alone, so an encounter already under way is not begun again.
        if (yiLongScript.m_yiLongType == YiLongScript.YiLongType.None)
        {
            yiLongScript.SetState(YiLongScript.YiLongType.Start);
        }
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
}
