using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>
/// A slot of one <see cref="Skeleton"/>: which attachment it shows and its colour. Game code may set both; an
/// animation that keys them overwrites them while it plays.
/// </summary>
public sealed class Slot
{
    private readonly SkeletonData _skeleton;
    private string? _attachmentName;

    internal Slot(SlotData data, Bone bone, SkeletonData skeleton)
    {
        Data = data;
        Bone = bone;
        _skeleton = skeleton;
        Color = data.Color;
        AttachmentName = data.AttachmentName;
    }

    public SlotData Data { get; }

    public string Name => Data.Name;

    public Bone Bone { get; }

    /// <summary>Multiplied by the skeleton's colour when drawn; alpha fades the attachment.</summary>
    public Color Color { get; set; }

    /// <summary>The attachment shown, by name; null, or a name the data lacks, shows nothing.</summary>
    public string? AttachmentName
    {
        get => _attachmentName;
        set
        {
            _attachmentName = value;
            Attachment = _skeleton.FindAttachment(value);
        }
    }

    public AttachmentData? Attachment { get; private set; }

    /// <summary>Back to the setup colour and attachment.</summary>
    public void ResetToSetup()
    {
        Color = Data.Color;
        AttachmentName = Data.AttachmentName;
    }
}
