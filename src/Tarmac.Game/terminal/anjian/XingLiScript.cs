using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;
using Tarmac.Game.Flight;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>
/// The belt and the check flow: it packs six bags and their pictures at the start, brings one bag after another under
/// the scanner, lights the lamp for each and, after the sixth, runs the belt out and ends the scene.
/// </summary>
public sealed partial class XingLiScript : Component
{
    public const string ObjectName = "行李移动控制";
    public const int SlotCount = 6;
    public const int LastSlot = SlotCount - 1;
    public const int MaxRedraws = 19;
    public const float BeltSeconds = 5f;
    public static readonly Vector3 BoardShownPosition = new(18.39f, 7.61f, 0f);
    public static readonly Vector3 BoardHiddenPosition = new(18.39f, 16f, 0f);

    public State m_state;
    public int CheckIndex;
    public List<ObjectTemplate> DangerousArticles_0 = [];
    public List<ObjectTemplate> DangerousArticles_1 = [];
    public List<ObjectTemplate> DangerousArticles_2 = [];
    public List<ObjectTemplate> DangerousArticles_3 = [];
    public Dictionary<int, int> keyValuePairs = [];
    public int m_articleIndex;
    public int m_redrawCount;
    public List<ObjectTemplate> Dangerous_Tips = [];
    public List<TipsPosHelp?> tipsPosHelps = [];
    public int m_tipCount;
    public List<SceneObject> Dangerous_Target = [];
    public List<SceneObject> XingLiBox_Target = [];
    public List<XingLiItem?> XingLiBoxs = [];
    public AnJian_Light m_anJian_Light = null!;
    public AnJianGameManager m_anJianGameManager = null!;
    public List<Vector3> XingLiXiangDingWei = [];
    public Vector3 CheckEndPos;
    public SceneObject XingLiMoveObj = null!;
    public SceneObject TiShiBanMoveObj = null!;
    public Camera_Target _Camera_Target = null!;

    public enum State
    {
        None = 0,
        Start = 1,
        Move = 2,
        Check = 3,
        GetDangerous = 4,
        NextOne = 5,
        End = 6,
    }

    /// <summary>The bag now at the scanner; null for a slot the set-up left empty.</summary>
    public XingLiItem? CurrentBag => CheckIndex >= 0 && CheckIndex < XingLiBoxs.Count ? XingLiBoxs[CheckIndex] : null;

    public void Begin()
    {
        if (m_state == State.None)
        {
            SetState(State.Start);
        }
    }

    public bool CurrentBagHasContraband() => CurrentBag is { DangerousCount: > 0 };

    /// <summary>The bag has arrived under the scanner and is being checked (not still riding there).</summary>
    public bool IsAtScanner(XingLiItem bag) => bag == CurrentBag && m_state is State.Check or State.GetDangerous;

    /// <summary>
    /// A forbidden item of the bag landed on its picture: the scanner's count drops when it is that bag's, else the
    /// bag's own (it is then clear when it comes to be checked); an emptied bag's safe items lock.
    /// </summary>
    public void RemoveContrabandOf(XingLiItem bag)
    {
        if (IsAtScanner(bag))
        {
            DecrementContraband();
        }
        else
        {
            bag.DangerousCount -= 1;
        }

        if (bag.DangerousCount <= 0)
        {
            bag.LockSafeItems();
        }
    }

    public void DecrementContraband()
    {
        if (CurrentBag is { } bag)
        {
            bag.DangerousCount -= 1;
        }
    }

    public void SetState(State s)
    {
        if (s == m_state)
        {
            return;
        }

        switch (s)
        {
            case State.Start:
                PrepareBags();
                SetState(State.Move);
                break;
            case State.Move:
                EnterMove();
                break;
            case State.Check:
                EnterCheck();
                break;
            case State.NextOne:
                m_anJian_Light.Off();
                if (CheckIndex == LastSlot)
                {
                    RunOut(withSlideSound: false);
                    return;
                }

                CheckIndex += 1;
                SetState(State.Move);
                break;
            case State.End:
                m_anJian_Light.Off();
                m_anJianGameManager.SetState(AnJianGameManager.State.结束);
                break;
        }

        m_state = s;
    }

    /// <summary>One second after a red alarm: the bag's first forbidden item wakes up and the child may empty the bag.</summary>
    public void WakeContraband()
    {
        if (CurrentBag is { dangerousDrags.Count: > 0 } bag && bag.dangerousDrags[0] is { } first && first.GetState() == DangerousDrag.State.wait)
        {
            first.SetState(DangerousDrag.State.none);
            ShowSlideGuide(first);
        }

        SetState(State.GetDangerous);
    }

    protected override void OnCreate()
    {
        keyValuePairs = [];
        App.GetData().XiangZi_Name = [.. Enumerable.Repeat(string.Empty, SlotCount)];
    }

    private void EnterMove()
    {
        var audio = App.GetAudio();
        var tool = App.GetTool();
        audio.PlayAudio("conveyor_start", false, 1f, 1f);
        tool.Delay(0.2f, () => audio.PlayAudio("conveyor_loop", true, 1f, 1f));
        tool.Delay(4.3f, () =>
        {
            audio.ReleaseAfter("conveyor_loop", 0f, false);
            audio.PlayAudio("conveyor_down", false, 1f, 1f);
        });
        MoveBelt(CheckIndex < XingLiXiangDingWei.Count ? XingLiXiangDingWei[CheckIndex] : XingLiMoveObj.Transform.Position);
        if (CheckIndex != 0)
        {
            tool.Delay(BeltSeconds, () => SetState(State.Check));
            return;
        }

        tool.Delay(2f, () =>
        {
            MoveCameraTo(_Camera_Target.view2, 4f);
            tool.Delay(3f, () =>
            {
                audio.PlayAudio("card_sild", false, 1f, 1f);
                Runtime.Tweens.Move(TiShiBanMoveObj.Transform, BoardShownPosition, 2f);
                SetState(State.Check);
            });
        });
    }

    private void EnterCheck()
    {
        if (CurrentBagHasContraband())
        {
            m_anJian_Light.Alarm();
            var checkedSlot = CheckIndex;
            App.GetTool().Delay(1f, () =>
            {
                // The child may have emptied the bag within that second and the belt moved on.
                if (m_state == State.Check && CheckIndex == checkedSlot)
                {
                    WakeContraband();
                }
            });
            return;
        }

        m_anJian_Light.Clear();
        App.GetTool().Delay(2f, () =>
        {
            if (CheckIndex == LastSlot)
            {
                RunOut(withSlideSound: true);
            }
            else
            {
                SetState(State.NextOne);
            }
        });
    }

    /// <summary>After the last bag: the belt runs out, the board slides away and, 3 s later, the final view.</summary>
    private void RunOut(bool withSlideSound)
    {
        MoveBelt(CheckEndPos);
        if (withSlideSound)
        {
            App.GetAudio().PlayAudio("card_sild_up", false, 1f, 1f);
        }

        Runtime.Tweens.Move(TiShiBanMoveObj.Transform, BoardHiddenPosition, 2f);
        App.GetTool().Delay(3f, FinalView);
    }

    private void FinalView()
    {
        XingLiMoveObj.SetActive(false);
        MoveCameraTo(_Camera_Target.view1, 2f);
        App.GetAudio().PlayAudio("soft_win", false, 1f, 1f);
        App.GetTool().Delay(2f, () => SetState(State.End));
    }

    private void MoveBelt(Vector3 to) => Runtime.Tweens.Move(XingLiMoveObj.Transform, to, BeltSeconds);

    private void MoveCameraTo(Transform? view, float seconds)
    {
        if (view is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the camera target has no such view");
            return;
        }

        Runtime.Tweens.Move(_Camera_Target.Transform, view.Position, seconds);
    }
}
