/*
 * Fills the belt's slots with randomly drawn bags and hangs the matching pictures on the tip
 * board. PrepareBags calls ChooseBag for each slot, which draws a template, redraws if
 * IsArticleTaken finds it in use, hangs its pictures through AddTips and places the bag.
 * keyValuePairs ties these steps together: its keys mark the articles already used, and its size
 * picks the next board place. XiangZi_Name must already have an entry for each slot, which
 * OnCreate provides.
 */
using System.Numerics;
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>Packing the belt at the start: six different bags, and a picture on the tip board for each.</summary>
public sealed partial class XingLiScript
{
    /// <summary>Every bag of this hall comes from the one-item list.</summary>
    public void PrepareBags()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            ChooseBag(1, slot);
        }
    }

    public void ChooseBag(int type, int slot)
    {
        var pool = PoolOf(type);
        if (pool is null || pool.Count == 0)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no bag templates of type {type}");
            return;
        }

        m_articleIndex = Runtime.Random.Range(0, pool.Count);
        var index = m_articleIndex;
        if (IsArticleTaken(type, index))
        {
            // PrepareBags does not reset this count between slots, so all six share one budget of
            // 19 redraws. When it is used up, a draw that hits a taken article leaves its slot
            // empty; the limit also ends the recursion.
            m_redrawCount += 1;
            if (m_redrawCount <= MaxRedraws)
            {
                ChooseBag(type, slot);
            }

            return;
        }

        var bag = Runtime.Instantiate(pool[index]);
        if (type is >= 1 and <= 3)
        {
            AddTips(type, index);
        }

        // Type 1 with index 2 is stored as "t13_1".
        App.GetData().XiangZi_Name[slot] = $"t{type}{index + 1}_1";
        if (slot >= XingLiBox_Target.Count || XingLiBox_Target[slot] is not { } place)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no bag place for slot {slot}");
            bag.Destroy();
            return;
        }

        bag.Transform.SetParent(place.Transform, keepWorld: false);
        bag.Transform.LocalPosition = Vector3.Zero;
        var item = bag.GetComponent<XingLiItem>();
        SetAt(XingLiBoxs, slot, item);
        // Only the first forbidden item is given a picture to land on; without an item or a
        // picture nothing is linked.
        if (item is { dangerousDrags.Count: > 0 } && item.dangerousDrags[0] is { } first && PictureFor(slot) is { } picture)
        {
            first.targetPos = picture.Object;
            first.tipsPosHelp = picture;
        }
    }

    /// <summary>True when one of the template's keys (t·i + 1 to t·(i + 1)) is already on the board.</summary>
    public bool IsArticleTaken(int type, int index)
    {
        // Type 2 with index 1 covers keys 3 and 4. Type 0 gives an empty range, so such a bag
        // never counts as taken.
        for (var key = (type * index) + 1; key <= type * (index + 1); key++)
        {
            if (keyValuePairs.ContainsKey(key))
            {
                return true;
            }
        }

        return false;
    }

    public void AddTips(int type, int index)
    {
        for (var j = 0; j < type; j++)
        {
            // Keys run downwards: type 2 with index 1 gives 4, then 3. Each key is one more than
            // its picture's index in Dangerous_Tips.
            var key = (type * (index + 1)) - j;
            keyValuePairs[key] = key - 1;
            // The key was added just above, so Count - 1 is this picture's board place: the first
            // key takes place 0. A skipped key still uses up its place, but m_tipCount does not
            // advance.
            if (key - 1 >= Dangerous_Tips.Count || keyValuePairs.Count - 1 >= Dangerous_Target.Count)
            {
                Runtime.Log.Warning($"{DescribeForLog()}: no picture or board place for key {key}");
                continue;
            }

            var tip = Runtime.Instantiate(Dangerous_Tips[key - 1]);
            tip.Transform.SetParent(Dangerous_Target[keyValuePairs.Count - 1].Transform, keepWorld: false);
            tip.Transform.LocalPosition = Vector3.Zero;
            tip.Name = $"_Dangerous{key}_";
            SetAt(tipsPosHelps, m_tipCount, tip.GetComponent<TipsPosHelp>());
            m_tipCount += 1;
        }
    }

    private List<ObjectTemplate>? PoolOf(int type) => type switch
    {
        0 => DangerousArticles_0,
        1 => DangerousArticles_1,
        2 => DangerousArticles_2,
        3 => DangerousArticles_3,
        _ => null,
    };

    /// <summary>
    /// The slot's picture; after a slot was left empty the slots and the pictures no longer line up, and the bag's own
    /// picture is the one just placed.
    /// </summary>
    private TipsPosHelp? PictureFor(int slot)
        => (slot < tipsPosHelps.Count ? tipsPosHelps[slot] : null) ?? (m_tipCount > 0 ? tipsPosHelps[m_tipCount - 1] : null);

    /// <summary>
    /// Pads the list with nulls up to the index, so skipped slots read as empty: writing index 4
    /// into a list of three adds two nulls and then replaces the last.
    /// </summary>
    private static void SetAt<T>(List<T?> list, int index, T? value)
        where T : class
    {
        while (list.Count <= index)
        {
            list.Add(null);
        }

        list[index] = value;
    }
}
