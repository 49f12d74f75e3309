using System.Numerics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>
/// A skeleton drawn at its object's transform: its bones are posed by <see cref="State"/>, and each slot with a
/// loaded attachment picture is drawn in slot draw order, tinted by slot colour × <see cref="Color"/>, within the
/// renderer sorting (sorting layer, order, depth). While enabled it is advanced once a frame in step 6, after
/// tweens, by the scaled frame delta times <see cref="TimeScale"/>.
/// </summary>
public sealed class Skeleton : Renderer, ITintable
{
    private readonly Dictionary<string, Slot> _slotsByName = new(StringComparer.Ordinal);
    private SkeletonData? _data;
    private Bone[] _bones = [];
    private Slot[] _slots = [];

    public Skeleton() => State = new AnimationState(this);

    /// <summary>The shared data it is made from. Setting it clears every track and puts the skeleton in its setup pose.</summary>
    public SkeletonData? Data
    {
        get => _data;
        set
        {
            State.ClearTracks();
            _data = value;
            Build();
        }
    }

    /// <summary>The tracks it plays; it lives as long as the skeleton.</summary>
    public AnimationState State { get; }

    /// <summary>Multiplied with every slot's colour when drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the time every track plays; 0 holds the pose (and the callbacks) where they are. Negative counts as 0.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Mirrors the skeleton across its object's local y axis.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the skeleton across its object's local x axis.</summary>
    public bool FlipY { get; set; }

    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>Slots in draw order.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>Takes points of the skeleton's frame (where root bones are placed) to world space, mirroring included.</summary>
    public Matrix4x4 SkeletonToWorld
        => Mirror * Transform.WorldMatrix;

    public Bone? FindBone(string name) => _data?.FindBone(name) is { } bone ? _bones[bone.Index] : null;

    public Slot? FindSlot(string name) => _slotsByName.GetValueOrDefault(name);

    /// <summary>The slot's current colour, or null when the skeleton has no such slot.</summary>
    public Color? GetSlotColor(string slotName) => FindSlot(slotName)?.Color;

    /// <summary>Sets the slot's colour; false (and a warning) when there is no such slot.</summary>
    public bool SetSlotColor(string slotName, Color color)
    {
        if (FindSlot(slotName) is not { } slot)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: skeleton \"{_data?.Name}\" has no slot \"{slotName}\"");
            return false;
        }

        slot.Color = color;
        return true;
    }

    /// <summary>
    /// Appends what is drawn this frame, back to front: each slot whose attachment has a picture and whose colour
    /// (slot × skeleton) is not fully transparent. Computed from the last pose and the object's transform as drawn
    /// this frame (<see cref="Core.Transform.DrawnWorldMatrix"/>).
    /// </summary>
    public void GetPosedAttachments(List<PosedAttachment> into)
    {
        var toWorld = Mirror * Transform.DrawnWorldMatrix;
        foreach (var slot in _slots)
        {
            if (slot.Attachment is not { Sprite: { } sprite } attachment)
            {
                continue;
            }

            var color = slot.Color * Color;
            if (!(color.A > 0f))
            {
                continue;
            }

            var inSkeleton = attachment.Placement.ToMatrix() * slot.Bone.SkeletonMatrix;
            into.Add(new PosedAttachment(slot, attachment, sprite, ToMatrix4x4(inSkeleton) * toWorld, color));
        }
    }

    /// <summary>The world rectangle (x, y) around every drawn attachment, or null when nothing is drawn.</summary>
    public Rect? WorldBounds()
    {
        var posed = new List<PosedAttachment>(_slots.Length);
        GetPosedAttachments(posed);
        if (posed.Count == 0)
        {
            return null;
        }

        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var part in posed)
        {
            part.GetCorners(corners);
            foreach (var corner in corners)
            {
                min = Vector2.Min(min, new Vector2(corner.X, corner.Y));
                max = Vector2.Max(max, new Vector2(corner.X, corner.Y));
            }
        }

        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    protected internal override void OnEnable() => Runtime.Skeletons.Add(this);

    protected internal override void OnDisable() => Runtime.Skeletons.Remove(this);

    /// <summary>One frame's advance; the skeleton runner calls it.</summary>
    internal void Advance(float deltaSeconds) => State.Update(deltaSeconds * Math.Max(TimeScale, 0f));

    internal void ApplyPose(BonePose[] pose)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            _bones[i].Pose = pose[i];
            _bones[i].UpdateMatrix();
        }
    }

    private Matrix4x4 Mirror => Matrix4x4.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f, 1f);

    private static Matrix4x4 ToMatrix4x4(Matrix3x2 m)
        => new(m.M11, m.M12, 0f, 0f, m.M21, m.M22, 0f, 0f, 0f, 0f, 1f, 0f, m.M31, m.M32, 0f, 1f);

    private void Build()
    {
        _slotsByName.Clear();
        if (_data is null)
        {
            _bones = [];
            _slots = [];
            return;
        }

        _bones = new Bone[_data.Bones.Count];
        foreach (var bone in _data.Bones)
        {
            // Parents come first in the data, so the parent's bone already exists.
            _bones[bone.Index] = new Bone(bone, bone.Parent is null ? null : _bones[bone.Parent.Index]);
            _bones[bone.Index].UpdateMatrix();
        }

        _slots = _data.Slots.Select(s => new Slot(s, _bones[s.Bone.Index], _data)).ToArray();
        foreach (var slot in _slots)
        {
            _slotsByName[slot.Name] = slot;
        }
    }
}
