using System.Numerics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>The slide guide: at an alarm a hand slides from the forbidden item to its picture, until an item first lands.</summary>
public sealed partial class XingLiScript
{
    /// <summary>The hand that shows the drag (scene value, inactive until the first alarm); null once an item has landed.</summary>
    public FingerGuideSlide? SlideGuide;

    /// <summary>Lays the guide from where <paramref name="item"/> lies in its bag to its picture on the board, and shows it.</summary>
    public void ShowSlideGuide(DangerousDrag item)
    {
        if (SlideGuide is not { } guide || item.targetPos is not { } picture)
        {
            return;
        }

        // At the first alarm the board is still sliding in: aim where the picture will hang.
        var from = item.parent.Transform.Position with { Z = 0f };
        var way = BoardShownPosition + (picture.Transform.Position - TiShiBanMoveObj.Transform.Position) - from;
        guide.Transform.Position = from;
        guide.Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(way.Y, way.X) * 180f / MathF.PI);
        guide.length = new Vector2(way.X, way.Y).Length();
        guide.Object.SetActive(true);
    }

    /// <summary>An item has landed: the child knows the way, so the guide goes for good.</summary>
    public void DismissSlideGuide()
    {
        SlideGuide?.Dismiss();
        SlideGuide = null;
    }
}
