using Tarmac.Engine.Timing;
using Tarmac.Game.Core;

namespace Tarmac.Game.Extras.Ad;

/// <summary>
/// Picks which of the maker's apps a cross-promotion button shows, from a list and the edition's store: in random mode
/// it also keeps the shown apps in <see cref="AdView.RandomList"/> (and their count in <see cref="AdView._MaxNum"/>);
/// in fixed mode it reads the store's list. The game itself is never picked.
/// </summary>
public static class AdPicker
{
    /// <summary>The app number to show on the button; 0 when nothing can be shown.</summary>
    public static int Pick(AdMessage message, StoreGroup store, int ownAppId, RandomSource random, AdShared shared)
        => message.IsRandom ? PickRandom(message, store, ownAppId, random, shared) : PickFixed(message.ListFor(store), ownAppId);

    private static int PickRandom(AdMessage message, StoreGroup store, int ownAppId, RandomSource random, AdShared shared)
    {
        var candidates = new List<int>();
        foreach (var item in message.ADItemMessages)
        {
            if (!item.RandomAd)
            {
                continue;
            }

            shared.MaxNum = message.MaxNumFor(store);
            if (AdMessage.AddressFor(item, store).Length > 0)
            {
                candidates.Add(item.AppID);
            }
        }

        candidates.RemoveAll(id => id == ownAppId);
        var count = shared.MaxNum;

        // Nothing to show: the panel keeps the apps of the last pick that had some.
        if (count == 0 || candidates.Count == 0)
        {
            return 0;
        }

        while (candidates.Count > count)
        {
            candidates.RemoveAt(random.Range(0, candidates.Count));
        }

        for (var i = 0; i < count; i++)
        {
            var at = random.Range(0, candidates.Count);
            var picked = candidates[at];
            candidates.RemoveAt(at);
            candidates.Insert(0, picked);
        }

        shared.RandomList = candidates;
        return FirstOtherThan(candidates, ownAppId);
    }

    private static int PickFixed(List<int> list, int ownAppId) => FirstOtherThan(list, ownAppId);

    /// <summary>The first entry, or the second when the first is the game itself; 0 when there is none.</summary>
    private static int FirstOtherThan(List<int> list, int ownAppId) => list switch
    {
        [var first, ..] when first != ownAppId => first,
        [_, var second, ..] => second,
        _ => 0,
    };
}
