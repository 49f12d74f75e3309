/*
 * Draws four passengers, spawns them one after another into m_peopleItems, and takes them out
 * again as they are arrested or checked. ChoosePassengers fills personsName and starts
 * SpawnPassengers, whose fourth step calls BringLastPassenger; from there timed callbacks lower
 * the board into view and unlock the row. StartArrest leads through CloseJail and AfterArrest back
 * into SetState. A list index is a place in the line, front first, so AdvanceQueue removes an
 * entry before it asks SlotPosition for the new places.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>The queue's steps: choosing and placing the passengers, the wanted search and arrest, and the gaps closing up.</summary>
public sealed partial class PeopleScript
{
    public const string PoliceRunAnimation = "paodaigaodu";
    public const string BadPrefix = "bad";
    public const string GoodPrefix = "good";

    public void StartArrest()
    {
        anJianDragHelpScript.LockRow();
        anJianGameManager.WantedGuide?.Dismiss();
        // With the reference cleared, a later ShowWantedGuide returns early instead of showing a
        // dismissed guide.
        anJianGameManager.WantedGuide = null;
        foreach (var people in m_peopleItems)
        {
            // Null slots and passengers of another kind fail this pattern, so the wanted one keeps
            // its pose and tap help.
            if (people is { m_type: PeopleItem.Kind.Goold })
            {
                people.PlayBreathe();
                people.ClickHelpObj.SetActive(false);
            }
        }

        jingcha.Object.SetActive(true);
        jingcha.State.SetAnimation(0, PoliceRunAnimation, true);
        jingChaScript.ChaseTo(LeavePos);
        Later(4f, CloseJail);
    }

    public void ChoosePassengers(int bad)
    {
        for (int i = 0; i < 4; i++)
        {
            if (i == bad)
            {
                // Names count from 1 but pictures from 0: a draw of 0 gives "bad1" and
                // Bad_sprites[0].
                int a = Runtime.Random.Range(0, Badperson.Count);
                personsName.Add(BadPrefix + (a + 1));
                if (a < Bad_sprites.Count)
                {
                    spriteRenderer.Sprite = Bad_sprites[a];
                }
                else
                {
                    Runtime.Log.Warning($"passenger check: no picture for wanted passenger {a + 1}");
                }
            }
            else if (goodIndex.Count > 0)
            {
                int j = Runtime.Random.Range(0, goodIndex.Count);
                personsName.Add(GoodPrefix + goodIndex[j]);
                // Taking the number out of the list keeps it from being drawn for a second place.
                goodIndex.RemoveAt(j);
            }
            else
            {
                Runtime.Log.Warning("passenger check: no innocent passenger left to draw");
            }
        }

        StartRoutine(nameof(SpawnPassengers));
    }

    /// <summary>
    /// When two templates share a name, the later one in _Dinos wins. A missing template gives
    /// null, which the caller stores as an empty slot.
    /// </summary>
    public SceneObject? InstantiatePassenger(string name)
    {
        var template = _Dinos.FindLast(t => t.Name == name);
        if (template is null)
        {
            Runtime.Log.Warning($"passenger check: there is no passenger template \"{name}\"");
            return null;
        }

        return Runtime.Instantiate(template, Transform.Parent);
    }

    public void BringLastPassenger()
    {
        // The walk needs both the fourth passenger and the third as its anchor; if either is
        // missing, the flow moves on without it.
        if (m_peopleItems[3] is not { } last || m_peopleItems[2] is not { } before)
        {
            SetState(State.CheckDaiBu);
            return;
        }

        last.SetState(PeopleItem.State.Walk);
        App.GetAudio().PlayAudio(FootstepCheckSound, true, 1f, 1f);
        // The target joins the two edges: the third passenger's X plus its leftPos, minus the
        // newcomer's rightPos. The 0.2 drop puts it at startPos.Y - 0.8, the height
        // SlotPosition(3) gives, since the third spawned at -0.6.
        var p = before.Transform.Position;
        Move(last.Transform, new Vector3(p.X + before.leftPos - last.rightPos, p.Y - 0.2f, p.Z), 4f);
        SetState(State.CheckDaiBu);
        Later(4f, () =>
        {
            App.GetAudio().ReleaseAfter(FootstepCheckSound, 0f, false);
            last.m_state = PeopleItem.State.Idle;
        });
    }

    public void ShowWantedBoard()
    {
        Move(TiShiBanMoveObj.Transform, BoardShownPosition, 2f);
        Play(CardSound);
        Later(2f, EnableSelection);
    }

    public void EnableSelection()
    {
        // Parented to the camera target, the board keeps its place in view when the camera moves
        // on.
        TiShiBanMoveObj.Transform.SetParent(_Camera_Target.Transform, keepWorld: true);
        anJianDragHelpScript.UnlockRow();
        foreach (var people in m_peopleItems)
        {
            people?.EnableTap();
        }

        ShowWantedGuide();
    }

    /// <summary>Pins the tap guide on the wanted passenger's body, so it rides along when the child drags the row.</summary>
    public void ShowWantedGuide()
    {
        // The guide is gone once an arrest has started, and the wanted slot is null if its
        // template was missing.
        if (anJianGameManager.WantedGuide is not { } guide || badIndex < 0 || badIndex >= m_peopleItems.Count || m_peopleItems[badIndex] is not { } wanted)
        {
            return;
        }

        guide.Transform.SetParent(wanted.ClickHelpObj.Transform, keepWorld: false);
        guide.Transform.LocalPosition = anJianGameManager.WantedGuideSpot;
        guide.Object.SetActive(true);
    }

    public void CloseJail()
    {
        m_jianYuScript.CloseBars();
        Later(2f, AfterArrest);
    }

    public void AfterArrest()
    {
        var board = TiShiBanMoveObj.Transform;
        // X comes from the board itself, because it rides with the camera and may have left
        // BoardShownPosition.
        Move(board, new Vector3(board.Position.X, BoardHiddenY, 0f), 2f);
        Play(CardSound);
        if (badIndex >= 0 && badIndex < m_peopleItems.Count)
        {
            // This empties the slot but keeps the list's length, so badIndex still names the right
            // entry when Restart passes it to AdvanceQueue.
            m_peopleItems[badIndex] = null;
        }

        SetState(State.Restart);
    }

    /// <summary>
    /// Removes place n and walks those behind it one place forward; those ahead stay put. With n =
    /// 1 in a queue of four, old places 2 and 3 become 1 and 2. An index out of range does nothing.
    /// </summary>
    public void AdvanceQueue(int n)
    {
        if (n < 0 || n >= m_peopleItems.Count)
        {
            return;
        }

        m_peopleItems.RemoveAt(n);
        for (int i = n; i < m_peopleItems.Count; i++)
        {
            if (m_peopleItems[i] is not { } people)
            {
                continue;
            }

            people.PlayWalk();
            Play(FootstepPaceSound);
            PositionTween.Start(people.Object, 1f, SlotPosition(i));
            // The callback needs its own copy, since a for loop's variable is shared and would
            // have run past the end a second later. It looks the slot up again because the list
            // may have shrunk by then.
            int index = i;
            Later(1f, () =>
            {
                if (index < m_peopleItems.Count)
                {
                    m_peopleItems[index]?.PlayBreathe();
                }
            });
        }
    }

    /// <summary>
    /// Chains body widths from the front: for n = 2, X is startPos.X + left0 + left1 - right1 -
    /// right2, and Y is startPos.Y - 0.6. Null slots take no width.
    /// </summary>
    public Vector3 SlotPosition(int n)
    {
        if (n < 1)
        {
            return startPos;
        }

        float x = startPos.X;
        for (int i = 0; i < n && i < m_peopleItems.Count; i++)
        {
            x += m_peopleItems[i]?.leftPos ?? 0f;
        }

        for (int i = 1; i <= n && i < m_peopleItems.Count; i++)
        {
            x -= m_peopleItems[i]?.rightPos ?? 0f;
        }

        return new Vector3(x, startPos.Y - 0.2f * (n + 1), startPos.Z);
    }

    /// <summary>
    /// The state changes at once, so the next passenger sets off while this one is still on its
    /// 3-second walk out.
    /// </summary>
    public void SendCheckedAway()
    {
        checkPeople?.Leave(LeavePos, 3f);
        SetState(State.NextOne);
    }

    /// <summary>
    /// Fills one slot every 0.1 seconds. Order matters, because SpawnPosition places a passenger
    /// against the one already stored at k - 1.
    /// </summary>
    private IEnumerator<Wait?> SpawnPassengers()
    {
        for (int k = 0; k < personsName.Count && k < m_peopleItems.Count; k++)
        {
            var people = InstantiatePassenger(personsName[k])?.GetComponent<PeopleItem>();
            m_peopleItems[k] = people;
            if (people is not null)
            {
                people.dragOtherHelp.other_Transform = anJianDragHelpScript.Transform;
                people.dragOtherHelp.anJianDragHelpScript = anJianDragHelpScript;
                people.Transform.Position = SpawnPosition(k, people);
                people.PrepareContraband();
                people.m_state = PeopleItem.State.Idle;
            }

            // The fourth step hands over to the walk-in even when its own slot stayed null;
            // BringLastPassenger deals with that case.
            if (k == 3)
            {
                BringLastPassenger();
            }

            yield return Wait.Seconds(0.1f);
        }
    }

    private Vector3 SpawnPosition(int k, PeopleItem people)
    {
        if (k == 0)
        {
            return startPos;
        }

        // The fourth starts apart from the line and is walked up to it by BringLastPassenger.
        if (k == 3)
        {
            return lastPassengerPos;
        }

        if (m_peopleItems[k - 1] is not { } before)
        {
            return startPos;
        }

        var p = before.Transform.Position;
        return new Vector3(p.X + before.leftPos - people.rightPos, p.Y - 0.3f, p.Z);
    }
}
