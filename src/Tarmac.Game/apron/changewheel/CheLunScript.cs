using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>
/// The trigger side of a new wheel: whether it lies over a place it can be dropped (an old wheel or the truck's
/// loading area) and, over an old wheel, which one (1 front, 2 back).
/// </summary>
public sealed class CheLunScript : Script
{
    public const string OldWheelTag = "OldWheel";
    public const string CarTargetTag = "ChangeWheelCarTarget";
    public const string FrontOldWheelName = "fontgo1";
    public const string BackOldWheelName = "backgo1";

    public bool isChange;
    public int index;

    protected override void OnTriggerEntered(Collider other)
    {
        var target = other.Object;
        if (target.Tag == OldWheelTag)
        {
            isChange = true;
            if (target.Name == FrontOldWheelName)
            {
                index = 1;
            }
            else if (target.Name == BackOldWheelName)
            {
                index = 2;
            }
        }
        else if (target.Tag == CarTargetTag)
        {
            isChange = true;
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Object.Tag is OldWheelTag or CarTargetTag)
        {
            isChange = false;
            index = 0;
        }
    }
}
