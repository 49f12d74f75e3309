using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.ChouShui;
using Tarmac.Game.Apron.JiaYou;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.Hose;

/// <summary>
/// One drop running along the live hose, a point every 0.05 s: fuel from the truck's end to the plane's, water the
/// other way. It swells as it starts, shrinks on its way to the third point before its end, and is gone at the end.
/// </summary>
public sealed class OilHelp : Script
{
    public const string WaterManagerName = "ChouShuiManager";
    public const string OilManagerName = "JiaYouManager";
    public const float StepSeconds = 0.05f;
    public const float SwellScale = 1.3f;
    public const float ScaleSeconds = 0.2f;

    public int m_index;
    public PositionTween m_TweenPosition = null!;
    public ChouShuiManager? chouShuiManager;
    public JiaYouManager? jiaYouManager;
    public LineRenderer? lineRenderer;
    public DropKind type;

    public enum DropKind
    {
        water = 0,
        oil = 1,
    }

    /// <summary>Moves to point <paramref name="point"/> and then on to the next one, up to the last.</summary>
    public void StepForward(int point)
    {
        if (lineRenderer is not { } line)
        {
            return;
        }

        if (line.PositionCount == point + 3)
        {
            Shrink();
        }

        MoveTo(line.GetPosition(point));
        App.GetTool().Delay(StepSeconds, () =>
        {
            if (point >= line.PositionCount - 1)
            {
                Object.Destroy();
                return;
            }

            m_index++;
            StepForward(m_index);
        });
    }

    /// <summary>Moves to point <paramref name="point"/> and then back to the previous one, down to the first.</summary>
    public void StepBackward(int point)
    {
        if (lineRenderer is not { } line)
        {
            return;
        }

        if (point == 3)
        {
            Shrink();
        }

        MoveTo(line.GetPosition(point));
        App.GetTool().Delay(StepSeconds, () =>
        {
            if (point < 1)
            {
                Object.Destroy();
                return;
            }

            m_index--;
            StepBackward(m_index);
        });
    }

    protected override void OnFirstFrame()
    {
        var nozzle = type == DropKind.water
            ? (chouShuiManager = Runtime.FindObject(WaterManagerName)?.GetComponent<ChouShuiManager>())?.Nozzle
            : (jiaYouManager = Runtime.FindObject(OilManagerName)?.GetComponent<JiaYouManager>())?.Nozzle;
        lineRenderer = nozzle?.lineRenderer;
        if (lineRenderer is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no hose to run along; the drop goes.");
            Object.Destroy();
            return;
        }

        Runtime.Tweens.ScaleTo(Transform, Vector3.One * SwellScale, ScaleSeconds).SetOwner(this);
        if (type == DropKind.oil)
        {
            m_index = 0;
            StepForward(0);
        }
        else
        {
            m_index = lineRenderer.PositionCount - 1;
            StepBackward(m_index);
        }
    }

    private void Shrink() => Runtime.Tweens.ScaleTo(Transform, Vector3.Zero, ScaleSeconds).SetOwner(this);

    private void MoveTo(Vector3 point)
    {
        m_TweenPosition.From = Transform.LocalPosition;
        m_TweenPosition.To = point;
        m_TweenPosition.ResetToBeginning();
        m_TweenPosition.PlayForward();
    }
}
