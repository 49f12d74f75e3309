/*
 * Drives the passenger check as a state machine whose steps are chained by delays. StartQueue
 * enters Create, the spawning code in this class enters CheckDaiBu, and the arrest enters Restart.
 * After that Move, Check and NextOne repeat for each passenger until m_peopleItems is empty, and
 * End closes the scene. A passenger with contraband holds the loop in SelectDangerous until
 * OnContrabandRemoved has counted its items down. checkPeople is the passenger in the gate,
 * already removed from the queue.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>
/// The queue flow of the passenger check: chooses and places four passengers, lets the child find the wanted one,
/// has it arrested, then walks the others one by one through the gate until the queue is empty.
/// </summary>
public sealed partial class PeopleScript : Script
{
    public const string ObjectName = "人物移动控制";
    public const string FootstepSound = "dino_footstep";
    public const string FootstepPaceSound = "dino_footstep_pace";
    public const string FootstepGoSound = "dino_footstep_go";
    public const string FootstepCheckSound = "footstop_check";
    public const string CardSound = "card_sild";
    public const string WinSound = "soft_win";
    public static readonly Vector3 BoardShownPosition = new(71.57f, 12.46f, 0f);
    public const float BoardHiddenY = 18.34f;

    public enum State
    {
        None = 0,
        Create = 1,
        Start = 2,
        CheckDaiBu = 3,
        Restart = 4,
        Move = 5,
        Check = 6,
        SelectDangerous = 7,
        NextOne = 8,
        End = 9,
    }

    public State m_state;
    public List<string> Badperson = [];
    public List<DinoTemplate> _Dinos = [];
    public SceneObject targetPos = null!;
    public List<Sprite> Bad_sprites = [];
    public Vector3 startPos;
    public Vector3 lastPassengerPos;
    /// <summary>
    /// Place in line by index, front first. A null entry is a place whose passenger could not be
    /// made or was arrested; the list shrinks as AdvanceQueue removes entries.
    /// </summary>
    public List<PeopleItem?> m_peopleItems = [null, null, null, null];
    public SceneObject TiShiBanMoveObj = null!;
    public SpriteRenderer spriteRenderer = null!;
    public JianYuScript m_jianYuScript = null!;
    public Skeleton jingcha = null!;
    public JingChaScript jingChaScript = null!;
    public AnJian_Light m_anJian_Light = null!;
    public Vector3 LeavePos;
    public Camera_TargetRen _Camera_Target = null!;
    public AnJianRenGameManager anJianGameManager = null!;
    public PeopleItem? checkPeople;
    public int badIndex;
    /// <summary>
    /// Numbers of innocent passengers still free to draw; ChoosePassengers uses them up.
    /// </summary>
    public List<int> goodIndex = [];
    public List<string> personsName = [];
    public AnJianDragHelpScript anJianDragHelpScript = null!;

    /// <summary>
    /// StartRoutine finds the routine by this name, so it must be registered before Create is
    /// entered.
    /// </summary>
    public PeopleScript() => RegisterRoutine(nameof(SpawnPassengers), SpawnPassengers);

    public void StartQueue()
    {
        if (m_state == State.None)
        {
            SetState(State.Create);
        }
    }

    /// <summary>
    /// Runs the entry work of a state, then records it; asking for the current state does nothing.
    /// Entry work therefore still sees the previous m_state.
    /// </summary>
    public void SetState(State s)
    {
        if (s == m_state)
        {
            return;
        }

        switch (s)
        {
            case State.Create:
                // The upper bound is exclusive, as the list draws rely on, so the wanted passenger
                // stands at place 0 or 1 and is there before the fourth walks in.
                badIndex = Runtime.Random.Range(0, 2);
                ChoosePassengers(badIndex);
                break;
            case State.CheckDaiBu:
                Later(1f, () => Move(_Camera_Target.Transform, _Camera_Target.view3.Position, 5f));
                // The board starts at 5.2 seconds, while the camera move, running from 1 to 6
                // seconds, is nearly done.
                Later(1f + 4.2f, ShowWantedBoard);
                break;
            case State.Restart:
                AdvanceQueue(badIndex);
                Later(1.5f, () => Move(_Camera_Target.Transform, _Camera_Target.view4.Position, 1.5f));
                // The queue closes up in 1 second and the camera arrives at 3, so the first check
                // begins half a second later.
                Later(1.5f + 2f, () => SetState(State.Move));
                break;
            case State.Move:
                EnterMove();
                break;
            case State.Check:
                EnterCheck();
                break;
            case State.NextOne:
                if (m_peopleItems.Count > 0)
                {
                    // The nested call starts the next walk, then the assignment below sets m_state
                    // to NextOne. It reads NextOne, not Move, until Check begins.
                    SetState(State.Move);
                    break;
                }

                m_anJian_Light.Off();
                Play(FootstepGoSound);
                Play(WinSound);
                Later(3f, () => SetState(State.End));
                // Returning here skips the assignment, so m_state keeps its earlier value until
                // End.
                return;
            case State.End:
                anJianGameManager.EndScene();
                break;
        }

        m_state = s;
    }

    public void OnContrabandRemoved()
    {
        if (checkPeople is not { } people)
        {
            Runtime.Log.Warning("passenger check: an item landed with nobody in the gate");
            return;
        }

        people.dangerouscount -= 1;
        // Testing for exactly zero schedules the departure once. It comes 1.5 seconds later, after
        // the 1-second step to SelectDangerous that EnterCheck scheduled.
        if (people.dangerouscount == 0)
        {
            Later(1f, () =>
            {
                m_anJian_Light.Off();
                Later(0.5f, SendCheckedAway);
            });
        }
    }

    private void EnterMove()
    {
        Play(FootstepSound);
        m_anJian_Light.Off();
        // Take the front passenger before AdvanceQueue(0) drops it from the list. The list must
        // not be empty here, which NextOne checks before entering Move.
        checkPeople = m_peopleItems[0];
        AdvanceQueue(0);
        if (checkPeople is not { } people)
        {
            Runtime.Log.Warning("passenger check: the front of the queue is empty");
            return;
        }

        people.m_state = PeopleItem.State.Walk;
        people.PlayWalk();
        Move(people.Transform, people.targetPos, 1.5f);
        people.dangerousDrag_Ren?.dangerous_XChangeColor.Blink();
        // The callback holds the local passenger, not checkPeople, so it stops the one that
        // walked.
        Later(1.5f, () =>
        {
            people.PlayBreathe();
            people.m_state = PeopleItem.State.Idle;
        });
        Later(2f, () => SetState(State.Check));
    }

    private void EnterCheck()
    {
        if (checkPeople is not { } people)
        {
            return;
        }

        // With nothing to remove, the passenger gets the clear light and leaves after 2 seconds,
        // never entering SelectDangerous.
        if (people.dangerouscount < 1 || people.dangerousDrag_Ren is null)
        {
            m_anJian_Light.Clear();
            Later(2f, SendCheckedAway);
            return;
        }

        if (anJianGameManager.needGuide && anJianGameManager.guideObj is { } guide)
        {
            guide.Object.SetActive(true);
        }

        m_anJian_Light.Alarm();
        people.EnableContraband();
        people.dangerousDrag_Ren.SetState(DangerousDrag_Ren.State.none);
        // SelectDangerous has no entry work; the flow then waits for OnContrabandRemoved.
        Later(1f, () => SetState(State.SelectDangerous));
    }

    /// <summary>
    /// No handle is kept, so a scheduled step cannot be called off from here when the state
    /// changes.
    /// </summary>
    private void Later(float seconds, Action action) => App.GetTool().Delay(seconds, action);

    private void Play(string sound) => App.GetAudio().PlayAudio(sound, false, 1f, 1f);

    private void Move(Transform target, Vector3 to, float seconds) => Runtime.Tweens.Move(target, to, seconds);
}
