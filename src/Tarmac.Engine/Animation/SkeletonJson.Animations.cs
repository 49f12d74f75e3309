/*
 * Turns the animations object of skeleton JSON into AnimationData, resolving bone and slot names
 * to the indexes that timelines store. ReadAnimation handles one animation: AddBoneTimeline and
 * the slot loop both get their key lists from ReadKeys, passing a delegate that reads one key's
 * value, and ReadEvent builds the events. The where string grows on the way down, so a message can
 * name the animation, the bone or slot, and the key. Format problems are thrown as
 * SkeletonFormatException and caught in Read, so one bad key makes the whole skeleton come back
 * null.
 */
using System.Numerics;
using System.Text.Json;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>
/// The animations part of skeleton JSON. Each animation: <c>duration</c> (seconds; when absent, the time of its
/// last key or event), <c>bones</c> by bone name with <c>rotate</c> (time, value, ease), <c>translate</c> and
/// <c>scale</c> (time, x, y, ease) key lists, <c>slots</c> by slot name with <c>color</c> (time, color, ease) and
/// <c>attachment</c> (time, name; null hides) key lists, and <c>events</c> (name, time, int, float, string).
/// An ease names a value of <see cref="Tweens.Ease"/> or is "stepped"; it shapes the way to the next key.
/// </summary>
internal static partial class SkeletonJson
{
    /// <summary>
    /// Needs the finished bones, slots and attachments, because animations refer to them by name.
    /// Assigning through the indexer lets a later animation of the same name replace an earlier
    /// one, where Add would throw.
    /// </summary>
    private static Dictionary<string, AnimationData> ReadAnimations(
        JsonElement root, List<BoneData> bones, List<SlotData> slots, Dictionary<string, AttachmentData> attachments)
    {
        var animations = new Dictionary<string, AnimationData>(StringComparer.Ordinal);
        foreach (var member in JsonFields.Members(root, "animations", "the data"))
        {
            var where = $"animation \"{member.Name}\"";
            if (member.Value.ValueKind != JsonValueKind.Object)
            {
                throw new SkeletonFormatException($"{where} must be an object");
            }

            animations[member.Name] = ReadAnimation(member.Name, member.Value, bones, slots, attachments, where);
        }

        return animations;
    }

    private static AnimationData ReadAnimation(
        string name, JsonElement item, List<BoneData> bones, List<SlotData> slots, Dictionary<string, AttachmentData> attachments, string where)
    {
        var boneTimelines = new List<BoneTimeline>();
        foreach (var boneMember in JsonFields.Members(item, "bones", where))
        {
            var boneWhere = $"{where}, bone \"{boneMember.Name}\"";
            // Names must match exactly, case included. An unknown bone throws, so a mistyped name
            // cannot silently lose its motion.
            var bone = bones.Find(b => b.Name == boneMember.Name) ?? throw new SkeletonFormatException($"{boneWhere} does not exist");
            AddBoneTimeline(boneTimelines, bone, boneMember.Value, "rotate", BoneProperty.Rotate, boneWhere);
            AddBoneTimeline(boneTimelines, bone, boneMember.Value, "translate", BoneProperty.Translate, boneWhere);
            AddBoneTimeline(boneTimelines, bone, boneMember.Value, "scale", BoneProperty.Scale, boneWhere);
        }

        var colorTimelines = new List<SlotColorTimeline>();
        var attachmentTimelines = new List<SlotAttachmentTimeline>();
        foreach (var slotMember in JsonFields.Members(item, "slots", where))
        {
            var slotWhere = $"{where}, slot \"{slotMember.Name}\"";
            var slot = slots.Find(s => s.Name == slotMember.Name) ?? throw new SkeletonFormatException($"{slotWhere} does not exist");
            // A key that leaves out its colour counts as white, the same fallback ReadSlots uses
            // for a slot's setup colour.
            var colours = ReadKeys(slotMember.Value, "color", slotWhere, (k, w) => JsonFields.Colour(k, "color", Color.White, w));
            if (colours.Count > 0)
            {
                colorTimelines.Add(new SlotColorTimeline(slot.Index, colours));
            }

            // A null name passes the check because it hides the slot's picture from that time on.
            // A written name must be among the attachments, so a mistyped one fails while loading
            // and not during play.
            var switches = ReadKeys(slotMember.Value, "attachment", slotWhere, (k, w) =>
            {
                var shown = JsonFields.OptionalString(k, "name", w);
                RequireAttachment(attachments, shown, w);
                return shown;
            });
            if (switches.Count > 0)
            {
                attachmentTimelines.Add(new SlotAttachmentTimeline(slot.Index, switches));
            }
        }

        // Select numbers the events before OrderBy sorts them, so messages count from 0 in written
        // order. Events with equal times keep that order.
        var events = JsonFields.Objects(item, "events", where)
            .Select((e, i) => ReadEvent(e, $"{where}, event {i}"))
            .OrderBy(static e => e.Time)
            .ToList();
        // Keys at 0.5 and 1.2 with an event at 1.5 give 1.5. DefaultIfEmpty makes an animation
        // without keys or events come out as 0, where Max alone would throw on the empty sequence.
        var lastKey = boneTimelines.SelectMany(static t => t.Keys.Select(static k => k.Time))
            .Concat(colorTimelines.SelectMany(static t => t.Keys.Select(static k => k.Time)))
            .Concat(attachmentTimelines.SelectMany(static t => t.Keys.Select(static k => k.Time)))
            .Concat(events.Select(static e => e.Time))
            .DefaultIfEmpty(0f)
            .Max();
        // A written duration wins over the computed one, even when it is shorter than the last
        // key. Zero is accepted.
        var duration = JsonFields.Number(item, "duration", lastKey, where);
        if (duration < 0f)
        {
            throw new SkeletonFormatException($"{where}: \"duration\" must not be negative");
        }

        return new AnimationData(name, duration, boneTimelines, colorTimelines, attachmentTimelines, events);
    }

    private static void AddBoneTimeline(List<BoneTimeline> into, BoneData bone, JsonElement item, string field, BoneProperty property, string where)
    {
        // Rotation is stored in X with Y left at 0, so all three properties can share one timeline
        // type with Vector2 keys.
        var keys = property == BoneProperty.Rotate
            ? ReadKeys(item, field, where, static (k, w) => new Vector2(JsonFields.Number(k, "value", 0f, w), 0f))
            : ReadKeys(item, field, where, (k, w) =>
            {
                // An axis left out must have no effect: a scale key with only x = 2 becomes (2,
                // 1), a translate key with only x = 2 becomes (2, 0).
                var fallback = property == BoneProperty.Scale ? 1f : 0f;
                return new Vector2(JsonFields.Number(k, "x", fallback, w), JsonFields.Number(k, "y", fallback, w));
            });
        // An absent or empty list adds no timeline, so those that exist have at least one key, as
        // KeyframeSampler.Locate requires.
        if (keys.Count > 0)
        {
            into.Add(new BoneTimeline(bone.Index, property, keys));
        }
    }

    /// <summary>
    /// Returns the keys in time order, which the binary search in KeyframeSampler relies on,
    /// whatever order the data lists them in.
    /// </summary>
    private static List<Keyframe<T>> ReadKeys<T>(JsonElement item, string field, string where, Func<JsonElement, string, T> readValue)
    {
        var keys = new List<Keyframe<T>>();
        var i = 0;
        foreach (var key in JsonFields.Objects(item, field, where))
        {
            // Counts keys from 0 as written, before sorting, so the number in a message matches
            // the place in the data.
            var keyWhere = $"{where}, {field} key {i++}";
            var time = JsonFields.Number(key, "time", 0f, keyWhere);
            if (time < 0f)
            {
                throw new SkeletonFormatException($"{keyWhere}: \"time\" must not be negative");
            }

            keys.Add(new Keyframe<T>(time, readValue(key, keyWhere), JsonFields.Easing(key, keyWhere)));
        }

        // Stable, so keys written at the same time keep their order (a jump).
        return keys.OrderBy(static k => k.Time).ToList();
    }

    /// <summary>
    /// Only the name is required; a missing time puts the event at the start of the animation.
    /// </summary>
    private static SkeletonEvent ReadEvent(JsonElement item, string where)
    {
        var time = JsonFields.Number(item, "time", 0f, where);
        return time < 0f
            ? throw new SkeletonFormatException($"{where}: \"time\" must not be negative")
            : new SkeletonEvent(
                JsonFields.RequiredString(item, "name", where),
                time,
                JsonFields.Integer(item, "int", 0, where),
                JsonFields.Number(item, "float", 0f, where),
                JsonFields.OptionalString(item, "string", where));
    }
}
