using System.Numerics;

namespace Tarmac.Engine.Core;

/// <summary>
/// The pose a transform is drawn at. A transform whose local values change inside a physics step keeps the local pose it
/// had before that step and the one it had after it, and is drawn blended between them by <see cref="StepInterpolation.Alpha"/>;
/// a change outside a step (a per-frame move, a teleport) drops that history, so it is drawn where it is.
/// </summary>
public sealed partial class Transform
{
    // Null for transforms never changed inside a physics step: most of a scene pays nothing.
    private StepHistory? _history;

    /// <summary>
    /// Local to world as drawn this frame: like <see cref="WorldMatrix"/>, except that the local pose of every transform
    /// moved in the last physics step (by its body, a physics-step hook or a physics-step tween), on this object or above
    /// it, is blended between that step and the one before. Equal to <see cref="WorldMatrix"/> when nothing on the way
    /// to the root moved in the last step. Meant for drawing and visibility, read between the frame's steps and its end.
    /// </summary>
    public Matrix4x4 DrawnWorldMatrix
    {
        get
        {
            var pass = Object.Runtime.Interpolation;
            return pass.BlendingCount == 0 ? WorldMatrix : DrawnWorld(pass.Alpha, out _);
        }
    }

    /// <summary>The world position this object is drawn at this frame (see <see cref="DrawnWorldMatrix"/>).</summary>
    public Vector3 DrawnPosition => DrawnWorldMatrix.Translation;

    /// <summary>Where this transform sits in the runtime's list of blended transforms; -1 when it is not in it.</summary>
    internal int BlendIndex
    {
        get => _history?.BlendIndex ?? -1;
        set => _history!.BlendIndex = value; // Only the pass sets it, and only for transforms it listed, which have a history.
    }

    /// <summary>
    /// At the end of physics step <paramref name="step"/>: records the pose reached and answers whether the transform
    /// stays blended (it changed in that step, was not placed fresh in it, and still exists).
    /// </summary>
    internal bool FinishStep(long step)
    {
        var history = _history!; // Listed transforms always have one.
        if (history.CapturedStep != step || history.IsFresh || Object.IsDestroyed)
        {
            return false;
        }

        history.To = CurrentPose();
        return true;
    }

    private Matrix4x4 DrawnWorld(float alpha, out bool blended)
    {
        var parentWorld = Matrix4x4.Identity;
        var parentBlended = false;
        if (Parent is not null)
        {
            parentWorld = Parent.DrawnWorld(alpha, out parentBlended);
        }

        var own = _history is { BlendIndex: >= 0 } history ? history : null;
        blended = parentBlended || own is not null;
        if (!blended)
        {
            return WorldMatrix;
        }

        var local = own is null
            ? Compose(_localPosition, _localRotation, _localScale)
            : Compose(
                Vector3.Lerp(own.From.Position, own.To.Position, alpha),
                Quaternion.Slerp(own.From.Rotation, own.To.Rotation, alpha),
                Vector3.Lerp(own.From.Scale, own.To.Scale, alpha));
        return Parent is null ? local : local * parentWorld;
    }

    /// <summary>Called before every change of the local values: inside a step, the first one keeps the pose before it.</summary>
    private void NoteLocalChange()
    {
        var runtime = Object.Runtime;
        if (!runtime.Clock.IsInPhysicsStep)
        {
            if (_history is { BlendIndex: >= 0 })
            {
                runtime.Interpolation.Remove(this);
            }

            return;
        }

        var history = _history ??= new StepHistory();
        var step = runtime.Interpolation.CurrentStep;
        if (history.CapturedStep == step)
        {
            return;
        }

        history.CapturedStep = step;
        history.IsFresh = false;
        history.From = CurrentPose();
        if (history.BlendIndex < 0)
        {
            runtime.Interpolation.Add(this);
        }
    }

    /// <summary>An object made inside a step has no pose before it: wherever the step puts it, it is drawn there.</summary>
    private void NoteCreated()
    {
        if (Object.Runtime.Clock.IsInPhysicsStep)
        {
            NoteLocalChange();
            _history!.IsFresh = true;
        }
    }

    /// <summary>Local poses under different parents do not blend: a step that re-parents shows the result.</summary>
    private void NoteReparented()
    {
        if (_history is not null && Object.Runtime.Clock.IsInPhysicsStep)
        {
            _history.IsFresh = true;
        }
    }

    private LocalPose CurrentPose() => new(_localPosition, _localRotation, _localScale);

    private readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    private sealed class StepHistory
    {
        public LocalPose From { get; set; }

        public LocalPose To { get; set; }

        /// <summary>The step in which <see cref="From"/> was taken; 0 before any.</summary>
        public long CapturedStep { get; set; }

        /// <summary>Made or re-parented in the captured step, so there is nothing to blend from.</summary>
        public bool IsFresh { get; set; }

        public int BlendIndex { get; set; } = -1;
    }
}
