using System.Numerics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Select;

/// <summary>
/// The strip of planes, dragged sideways. On its first frame it measures the screen at depth 10 in front of the main
/// camera, works out its bounds and 0.2 s later slides in until its left end meets the left screen edge. After a drag
/// it glides back inside its rest bounds; 3 s after the slide-in starts a hard bound keeps it within an eighth of a
/// screen of them. A strip shorter than the screen stays centred.
/// </summary>
public sealed class SelectPlaneDragHelpScript : DragObjectTool
{
    public const float ScreenDepth = 10f;
    public const float SlideInDelaySeconds = 0.2f;
    public const float SlideInSeconds = 3f;

    /// <summary>Fraction of the way back to a rest bound covered each frame.</summary>
    public const float SpringRate = 0.1f;

    /// <summary>The slide-in decelerates like a fling coming to rest.</summary>
    public const Ease SlideInEase = Ease.OutCubic;

    public float minX;
    public float maxX;
    public float screenWidth;
    public float leftpos = -38f;
    public float rightpos = 34f;
    public float limtminX;
    public float limtmaxX;
    public float normallminX;
    public float normallmaxX;
    public bool dealPos = true;
    public bool check;
    public Vector3 vector3min;
    public Vector3 vector3max;

    /// <summary>Works the bounds out for a screen whose edges are at world x <paramref name="left"/> and <paramref name="right"/>.</summary>
    public void MeasureBounds(float left, float right)
    {
        minX = left;
        maxX = right;
        screenWidth = right - left;
        var w = screenWidth;
        var l = MathF.Abs(leftpos);
        var r = MathF.Abs(rightpos);
        if (l + r < w)
        {
            var centre = (l - r) / 2f;
            (limtminX, limtmaxX, normallminX, normallmaxX) = (centre, centre, centre, centre);
        }
        else
        {
            limtminX = (3f * w / 8f) - r;
            limtmaxX = l - (3f * w / 8f);
            normallminX = (w / 2f) - r;
            normallmaxX = l - (w / 2f);
        }

        vector3min = new Vector3(normallminX, 0f, 0f);
        vector3max = new Vector3(normallmaxX, 0f, 0f);
    }

    public void SlideIn()
    {
        Runtime.Tweens.MoveLocalAxis(Transform, Axis.X, normallmaxX, SlideInSeconds).SetEase(SlideInEase).SetOwner(this);
        App.GetTool().Delay(SlideInSeconds, EnableClamp);
    }

    public void EnableClamp() => check = true;

    protected override void OnDragBegin()
    {
        base.OnDragBegin();
        dealPos = false;
    }

    protected override void OnDragEnd()
    {
        base.OnDragEnd();
        dealPos = true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Camera.MainOf(Runtime) is not { } camera)
        {
            Runtime.Log.Warning("plane strip: no main camera to measure the screen with");
            return;
        }

        var left = camera.ViewportToWorldPoint(new Vector3(0f, 0.5f, ScreenDepth)).X;
        var right = camera.ViewportToWorldPoint(new Vector3(1f, 0.5f, ScreenDepth)).X;
        MeasureBounds(left, right);
        App.GetTool().Delay(SlideInDelaySeconds, SlideIn);
    }

    protected override void OnFrame()
    {
        var position = Transform.Position;
        if (check)
        {
            position = new Vector3(Math.Clamp(position.X, limtminX, MathF.Max(limtminX, limtmaxX)), 0f, 0f);
            Transform.Position = position;
        }

        if (dealPos)
        {
            if (position.X < normallminX)
            {
                Transform.Position = Vector3.Lerp(position, vector3min, SpringRate);
            }
            else if (position.X > normallmaxX)
            {
                Transform.Position = Vector3.Lerp(position, vector3max, SpringRate);
            }
        }
    }
}
