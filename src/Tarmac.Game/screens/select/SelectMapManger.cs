using Tarmac.Engine.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Select;

/// <summary>
/// The map screen: fades in, and every 10 to 13 s lets one resting figure play its long idle, until a figure is
/// tapped; then it waits for the next scene.
/// </summary>
public sealed class SelectMapManger : Script
{
    public const float LongIdleSeconds = 10f;

    public SelectMapItem[] selectMapItems = [];
    public ManagerState state;
    public float idelIime;

    public enum ManagerState
    {
        Idel = 0,
        WaitNext = 1,
    }

    /// <summary>Sets one of the resting figures, each as likely, to its long idle; with none resting, or after a tap, nothing.</summary>
    public void PickIdleItem()
    {
        if (state == ManagerState.WaitNext)
        {
            return;
        }

        var resting = Array.FindAll(selectMapItems, static i => i is not null && i.GetState() == SelectMapItem.ItemState.Idel);
        if (resting.Length == 0)
        {
            return;
        }

        resting[Runtime.Random.Range(0, resting.Length)].SetState(SelectMapItem.ItemState.ChangIdel);
    }

    public void DisableItems()
    {
        foreach (var item in selectMapItems)
        {
            if (item?.circleCollider is { } collider)
            {
                collider.Enabled = false;
            }
        }
    }

    protected override void OnFirstFrame() => FadeScene.FadeIn();

    protected override void OnPhysicsStep()
    {
        if (state != ManagerState.Idel)
        {
            return;
        }

        idelIime += Runtime.Clock.DeltaTime;
        if (idelIime > LongIdleSeconds)
        {
            idelIime = Runtime.Random.Range(-3f, 0f);
            PickIdleItem();
        }
    }
}
