/*
 * Drives a passenger as a small state machine whose entry actions sit in SetState: they start the
 * animations, sounds, timers and movement. A tap counts only in Idle; it sends an innocent
 * passenger to Doubt and, after a delay, back to Idle, and a wanted one to Run, which also starts
 * the arrest in PeopleScript. While idle, OnPhysicsStep counts down to the next blink.
 * PrepareContraband has to choose an item before EnableContraband can make it tappable.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>A dinosaur passenger: its animations on both skeletons, its taps, its walks and the item it carries.</summary>
public sealed class PeopleItem : Script
{
    public const string BreatheAnimation = "1huxi";
    public const string BlinkAnimation = "1huxizhayan";
    public const string WalkAnimation = "2walk";
    public const string DoubtAnimation = "4yiwen";
    public const string RunAnimation = "4runscare";
    public const string RunSecondAnimation = "4runscare2";
    public const string QuestionPrefix = "question";
    public const string WantedSound = "dino_wanted";
    public const float DoubtSeconds = 1.767f;
    public const float BlinkSeconds = 1.3f;
    public const float RunSeconds = 4f;

    public enum DinoName
    {
        zhongtoulong = 0,
        xiaolianglong = 1,
        xiaoyilong = 2,
        kaijiaolong = 3,
    }

    public enum Kind
    {
        Goold = 0,
        Bad = 1,
    }

    public enum State
    {
        None = 0,
        Walk = 1,
        Idle = 2,
        Doubt = 3,
        Terrified = 4,
        Run = 5,
        Leave = 6,
    }

    public DinoName m_name;
    public Kind m_type;
    public State m_state;
    public Vector3 targetPos;
    public Skeleton m_skeletonAnimation_W = null!;
    public Skeleton? m_skeletonAnimation_L;
    public SceneObject ClickHelpObj = null!;
    public PeopleScript? peopleScript;
    public float idleTime;
    public float leftPos;
    public float rightPos;
    public int dangerouscount = 1;
    public DangerousDrag_Ren? dangerousDrag_Ren;
    public List<DangerousDrag_Ren> dangerousDrags = [];
    public DragOtherHelp dragOtherHelp = null!;

    /// <summary>The voice a puzzled passenger says after its question.</summary>
    public static string VoiceOf(DinoName name) => name switch
    {
        DinoName.zhongtoulong => "dino_orange",
        DinoName.xiaolianglong => "dino_hate",
        DinoName.xiaoyilong => "dino_cyan",
        _ => "dino_pink",
    };

    /// <summary>
    /// Entering the current state again does nothing, so a repeated call restarts no animation or
    /// timer. States without a case here are only recorded.
    /// </summary>
    public void SetState(State s)
    {
        if (s == m_state)
        {
            return;
        }

        switch (s)
        {
            case State.Walk:
                PlayWalk();
                break;
            case State.Idle:
                idleTime = Runtime.Random.Range(5f, 8f);
                PlayBreathe();
                break;
            case State.Doubt:
                PlayDoubt();
                // Going back through SetState also draws a fresh idleTime and restarts breathing;
                // taps are ignored until then because the state is not Idle.
                App.GetTool().Delay(DoubtSeconds, () => SetState(State.Idle));
                break;
            case State.Run:
                PlayRun();
                App.GetAudio().PlayAudio(WantedSound, false, 1f, 1f);
                // Without a PeopleScript the passenger runs on the spot: animation and sound play
                // and the state becomes Run, but there is no movement and no arrest.
                if (peopleScript is { } flow)
                {
                    PositionTween.Start(Object, RunSeconds, flow.LeavePos);
                    flow.StartArrest();
                }
                else
                {
                    Runtime.Log.Warning($"passenger {Object.Name}: no queue to run from");
                }

                break;
        }

        // Written last, so code called from the switch, such as StartArrest, still sees the
        // previous state.
        m_state = s;
    }

    public void OnTapped()
    {
        if (m_state != State.Idle)
        {
            return;
        }

        SetState(m_type == Kind.Bad ? State.Run : State.Doubt);
    }

    /// <summary>
    /// Assigns the handler instead of adding it, so calling this twice does not make one tap count
    /// double.
    /// </summary>
    public void EnableTap() => UIEventListener.Get(ClickHelpObj).onClick = _ => OnTapped();

    /// <summary>
    /// Works only from Idle; in any other state the request is dropped without telling the caller.
    /// It sets m_state directly because SetState has no entry action for Leave.
    /// </summary>
    public void Leave(Vector3 position, float seconds)
    {
        if (m_state != State.Idle)
        {
            return;
        }

        m_state = State.Leave;
        PlayWalk();
        PositionTween.Start(Object, seconds, position);
    }

    public void PrepareContraband()
    {
        if (m_type == Kind.Bad)
        {
            return;
        }

        dangerouscount = 1;
        // The 3 has to match the number of pictures in PassengerTemplates.Items: with a shorter
        // list some picks end in the warning and no item is shown, and with a longer one the extra
        // items are not picked.
        int pick = Runtime.Random.Range(0, 3);
        if (pick >= dangerousDrags.Count)
        {
            Runtime.Log.Warning($"passenger {Object.Name}: it has {dangerousDrags.Count} items to carry, item {pick} is missing");
            return;
        }

        dangerousDrag_Ren = dangerousDrags[pick];
        dangerousDrag_Ren.Object.SetActive(true);
    }

    /// <summary>
    /// Does nothing if no item was picked. It only opens the tap shape; the item itself still
    /// ignores taps until its own state is none.
    /// </summary>
    public void EnableContraband()
    {
        if (dangerousDrag_Ren is { } item)
        {
            item.m_boxCollider.Enabled = true;
        }
    }

    public void PlayWalk() => SetOnBoth(WalkAnimation, true);

    public void PlayBreathe() => SetOnBoth(BreatheAnimation, true);

    public void PlayBlink() => SetOnBoth(BlinkAnimation, true);

    public void QueueBreathe()
    {
        // Runs 1.3 s after a blink began, when the passenger may already be walking or running;
        // without this check breathing would be queued behind that animation.
        if (m_state != State.Idle)
        {
            return;
        }

        foreach (var skeleton in Animated())
        {
            skeleton.State.AddAnimation(0, BreatheAnimation, true, 0f);
        }
    }

    /// <summary>
    /// The animation plays once, and the return to breathing comes from the delay in SetState, so
    /// DoubtSeconds has to fit the clip's length.
    /// </summary>
    public void PlayDoubt()
    {
        var audio = App.GetAudio();
        audio.PlayAudio(QuestionPrefix + Runtime.Random.Range(1, 4), false, 1f, 1f);
        audio.PlayAudio(VoiceOf(m_name), false, 1f, 1f);
        SetOnBoth(DoubtAnimation, false);
    }

    public void PlayRun()
    {
        SetOnBoth(RunAnimation, false);
        // Queues the looping run behind the single one just set. An innocent passenger's backpack
        // continues with its own second clip, while a wanted one's is left alone.
        m_skeletonAnimation_W.State.AddAnimation(0, RunAnimation, true, 0.5f);
        if (m_type != Kind.Bad)
        {
            m_skeletonAnimation_L?.State.AddAnimation(0, RunSecondAnimation, true, 0.5f);
        }
    }

    /// <summary>
    /// Looked up by object name, so peopleScript stays null until the first frame and a run started
    /// earlier would only log a warning.
    /// </summary>
    protected override void OnFirstFrame()
    {
        peopleScript = Runtime.FindObject(PeopleScript.ObjectName)?.GetComponent<PeopleScript>();
        if (peopleScript is null)
        {
            Runtime.Log.Warning($"passenger {Object.Name}: there is no \"{PeopleScript.ObjectName}\" in the scene");
        }
    }

    protected override void OnPhysicsStep()
    {
        if (m_state != State.Idle)
        {
            return;
        }

        idleTime -= Clock.FixedDeltaTime;
        if (idleTime < 0f)
        {
            // The next interval is counted from the start of the blink; at 5 s or more it always
            // outlasts the 1.3 s until breathing is queued again.
            idleTime = Runtime.Random.Range(5f, 8f);
            // The blink is set to loop, so it repeats until QueueBreathe puts breathing behind it.
            PlayBlink();
            App.GetTool().Delay(BlinkSeconds, QueueBreathe);
        }
    }

    private void SetOnBoth(string animation, bool loop)
    {
        foreach (var skeleton in Animated())
        {
            skeleton.State.SetAnimation(0, animation, loop);
        }
    }

    /// <summary>
    /// Decides which skeletons the shared animations reach: the body in every case, the backpack
    /// only for an innocent passenger that has one.
    /// </summary>
    private IEnumerable<Skeleton> Animated()
    {
        yield return m_skeletonAnimation_W;
        if (m_type != Kind.Bad && m_skeletonAnimation_L is { } second)
        {
            yield return second;
        }
    }
}
