/*
 * Parses skeleton JSON and builds the immutable SkeletonData that skeletons share. Read drives the
 * work in a fixed order, bones, slots, attachments, then animations, because each later step looks
 * up names gathered by earlier ones. The helpers report bad data by throwing
 * SkeletonFormatException with the place and the problem, and Read turns that into one warning and
 * a null result. RequireAttachment serves both the slots' setup attachments and the attachment
 * keys of animations.
 */
using System.Numerics;
using System.Text.Json;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>
/// Reads skeleton JSON into <see cref="SkeletonData"/>. The layout:
/// <c>bones</c> (list, parents first: name, parent, x, y, rotation, scaleX, scaleY, length),
/// <c>slots</c> (list in draw order: name, bone, order, attachment, color),
/// <c>attachments</c> (object by name: picture, x, y, rotation, scaleX, scaleY, pivotX, pivotY),
/// <c>animations</c> (object by name: duration, bones, slots, events). Positions are world units, angles degrees.
/// </summary>
internal static partial class SkeletonJson
{
    /// <summary>
    /// Lets hand-edited data keep comments and trailing commas, which JsonDocument.Parse rejects by
    /// default.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Gives either a complete skeleton or null, never a partly read one. Only the two exception
    /// types below are handled; anything else, such as an exception thrown by loadPicture, reaches
    /// the caller.
    /// </summary>
    public static SkeletonData? Read(string json, string name, Func<string, Sprite?> loadPicture, Logger log)
    {
        try
        {
            // Elements can be read only until the document is disposed, so the helpers must finish
            // reading inside this block. That is why they return filled lists and dictionaries,
            // not lazy queries.
            using var document = JsonDocument.Parse(json, Options);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new SkeletonFormatException("the data must be a JSON object");
            }

            var bones = ReadBones(root);
            var slots = ReadSlots(root, bones);
            var attachments = ReadAttachments(root, name, loadPicture, log);
            // Slots are read before the attachments exist, so the names they start with can only
            // be checked here.
            foreach (var slot in slots)
            {
                RequireAttachment(attachments, slot.AttachmentName, $"slot \"{slot.Name}\"");
            }

            var animations = ReadAnimations(root, bones, slots, attachments);
            return new SkeletonData(name, bones, slots, attachments, animations);
        }
        catch (JsonException e)
        {
            log.Warning($"skeleton \"{name}\" is not valid JSON: {e.Message}");
        }
        catch (SkeletonFormatException e)
        {
            log.Warning($"skeleton \"{name}\" cannot be read: {e.Message}");
        }

        return null;
    }

    /// <summary>
    /// Keeps two rules that Skeleton.Build depends on: a bone's Index is its position in the list,
    /// and a parent comes before its children.
    /// </summary>
    private static List<BoneData> ReadBones(JsonElement root)
    {
        var bones = new List<BoneData>();
        var byName = new Dictionary<string, BoneData>(StringComparer.Ordinal);
        foreach (var item in JsonFields.Objects(root, "bones", "the data"))
        {
            var name = JsonFields.RequiredString(item, "name", $"bone {bones.Count}");
            var where = $"bone \"{name}\"";
            if (byName.ContainsKey(name))
            {
                throw new SkeletonFormatException($"{where} is listed twice");
            }

            BoneData? parent = null;
            // Without a parent name the lookup is skipped and parent stays null, which makes a
            // root bone. A bone is added to byName only after this check, so naming itself, or a
            // bone further down, fails too; cycles therefore cannot occur.
            if (JsonFields.OptionalString(item, "parent", where) is { } parentName && !byName.TryGetValue(parentName, out parent))
            {
                throw new SkeletonFormatException($"{where} names parent \"{parentName}\", which is not listed before it");
            }

            // The count before Add is the position this bone is about to take.
            var bone = new BoneData(bones.Count, name, parent, ReadPose(item, where), JsonFields.Number(item, "length", 0f, where));
            bones.Add(bone);
            byName.Add(name, bone);
        }

        return bones.Count > 0 ? bones : throw new SkeletonFormatException("it has no bones");
    }

    /// <summary>
    /// Collects the slots as tuples first, because a slot's final index is its place in draw order
    /// and is known only after sorting. Timelines store that index, not the written position.
    /// </summary>
    private static List<SlotData> ReadSlots(JsonElement root, List<BoneData> bones)
    {
        var written = new List<(string Name, BoneData Bone, int Order, string? Attachment, Color Color)>();
        foreach (var item in JsonFields.Objects(root, "slots", "the data"))
        {
            var name = JsonFields.RequiredString(item, "name", $"slot {written.Count}");
            var where = $"slot \"{name}\"";
            if (written.Exists(s => s.Name == name))
            {
                throw new SkeletonFormatException($"{where} is listed twice");
            }

            var boneName = JsonFields.RequiredString(item, "bone", where);
            var bone = bones.Find(b => b.Name == boneName) ?? throw new SkeletonFormatException($"{where} names bone \"{boneName}\", which does not exist");
            // The written position stands in for a missing order. If slots A, B and C give only C
            // an order, 0, the values are 0, 1, 0 and the draw order becomes A, C, B.
            written.Add((name, bone, JsonFields.Integer(item, "order", written.Count, where), JsonFields.OptionalString(item, "attachment", where),
                JsonFields.Colour(item, "color", Color.White, where)));
        }

        // OrderBy is stable: slots with equal order values keep the order they were written in.
        return written
            .OrderBy(static s => s.Order)
            .Select(static (s, i) => new SlotData(i, s.Name, s.Bone, s.Order, s.Attachment, s.Color))
            .ToList();
    }

    private static Dictionary<string, AttachmentData> ReadAttachments(JsonElement root, string skeletonName, Func<string, Sprite?> loadPicture, Logger log)
    {
        var attachments = new Dictionary<string, AttachmentData>(StringComparer.Ordinal);
        foreach (var member in JsonFields.Members(root, "attachments", "the data"))
        {
            var where = $"attachment \"{member.Name}\"";
            if (member.Value.ValueKind != JsonValueKind.Object)
            {
                throw new SkeletonFormatException($"{where} must be an object");
            }

            var item = member.Value;
            var picture = JsonFields.RequiredString(item, "picture", where);
            // A missing picture is not a format error: the attachment is kept with a null sprite,
            // so slots and keys may still name it, and Skeleton.GetPosedAttachments skips it.
            var sprite = loadPicture(picture);
            if (sprite is null)
            {
                log.Warning($"skeleton \"{skeletonName}\": {where} shows picture \"{picture}\", which was not found; it draws nothing");
            }

            // The pivot is a fraction of the picture's size, so the default is its centre. For a
            // picture 2 units wide, PosedAttachment.GetCorners then puts the left edge at -1 and
            // the right edge at 1.
            var pivot = new Vector2(JsonFields.Number(item, "pivotX", 0.5f, where), JsonFields.Number(item, "pivotY", 0.5f, where));
            attachments[member.Name] = new AttachmentData(member.Name, picture, sprite, ReadPose(item, where), pivot);
        }

        return attachments;
    }

    /// <summary>
    /// Null means that no attachment is shown and is accepted. The dictionary compares ordinally,
    /// so case must match.
    /// </summary>
    private static void RequireAttachment(Dictionary<string, AttachmentData> attachments, string? name, string where)
    {
        if (name is not null && !attachments.ContainsKey(name))
        {
            throw new SkeletonFormatException($"{where} shows attachment \"{name}\", which is not among the attachments");
        }
    }

    /// <summary>
    /// Used for bones and for attachment placement alike. Scale falls back to 1 and the rest to 0,
    /// so fields left out neither move, turn nor resize; a scale of 0 would flatten the item to
    /// nothing.
    /// </summary>
    private static BonePose ReadPose(JsonElement item, string where)
        => new(
            JsonFields.Number(item, "x", 0f, where),
            JsonFields.Number(item, "y", 0f, where),
            JsonFields.Number(item, "rotation", 0f, where),
            JsonFields.Number(item, "scaleX", 1f, where),
            JsonFields.Number(item, "scaleY", 1f, where));
}
