/*
 * Checks how an app is chosen without a game or a server: JSON from the fixture's builders goes
 * through AdListReader and then AdPicker, for the Google store and own id 1207. The picker returns
 * an app id, or 0 for none, and writes the count and the random list into the AdShared it is
 * given, so the tests look at both. The seed is fixed, which makes each pick repeatable.
 */
using Tarmac.Engine.Timing;
using Tarmac.Game.Core;
using Tarmac.Game.Extras.Ad;
using static Tarmac.Game.Tests.Extras.Ad.AdServerFixture;

namespace Tarmac.Game.Tests.Extras.Ad;

public sealed class AdPickerTests
{
    /// <summary>
    /// Throws with the reader's own problem text, so a mistake in a test's JSON does not pass for a
    /// list that picks nothing.
    /// </summary>
    private static AdMessage Read(string json) => AdListReader.Read(json, out var problem) ?? throw new InvalidOperationException(problem);

    private static (int Picked, AdShared Shared) Pick(string json, AdShared? shared = null, int seed = 3)
    {
        shared ??= new AdShared();
        return (AdPicker.Pick(Read(json), StoreGroup.Google, OwnAppId, new RandomSource(seed), shared), shared);
    }

    [Fact]
    public void A_random_list_whose_only_candidate_is_the_game_itself_picks_nothing_and_keeps_the_earlier_random_list()
    {
        var (picked, shared) = Pick(List(1, App(OwnAppId)), new AdShared { RandomList = [7, 8] });

        Assert.Equal(0, picked);
        // The count is stored even though no candidate is left: 2 is the default GoogleMaxNum of
        // List. Only the random list stays as it was.
        Assert.Equal(2, shared.MaxNum);
        Assert.Equal([7, 8], shared.RandomList);
    }

    [Fact]
    public void Records_not_marked_random_or_without_an_address_for_the_store_are_never_candidates()
    {
        var apps = string.Join(",", App(1, random: false), App(2, google: ""), App(3));

        var (picked, shared) = Pick(List(1, apps, googleMax: 5));

        Assert.Equal(3, picked);
        Assert.Equal([3], shared.RandomList);
    }

    [Fact]
    public void A_count_larger_than_the_candidates_keeps_them_all_in_a_shuffled_order()
    {
        var apps = string.Join(",", Enumerable.Range(1, 6).Select(id => App(id)));
        // Twenty seeds must give the same six ids in more than five different orders. The bound is
        // loose, as there are 720 possible orders and some seeds may agree.
        var orders = Enumerable.Range(1, 20).Select(seed => Pick(List(1, apps, googleMax: 9), seed: seed).Shared.RandomList).ToList();

        Assert.All(orders, order => Assert.Equal([1, 2, 3, 4, 5, 6], order.Order()));
        Assert.True(orders.Select(o => string.Join(",", o)).Distinct().Count() > 5);
    }

    [Fact]
    public void A_smaller_count_keeps_that_many_distinct_candidates()
    {
        var apps = string.Join(",", Enumerable.Range(1, 8).Select(id => App(id)));

        var (picked, shared) = Pick(List(1, apps, googleMax: 3));

        Assert.Equal(3, shared.RandomList.Distinct().Count());
        // The picked app is the first of the kept list, so the button's app is also among those
        // kept.
        Assert.Equal(shared.RandomList[0], picked);
    }

    /// <summary>
    /// All three counts end as a MaxNum of 0. The absurd one is thus not cut down to the number of
    /// candidates, unlike the 9 for six apps above.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    [InlineData(1_000_000_000)]
    public void A_zero_negative_or_absurd_count_picks_nothing_and_keeps_the_earlier_random_list(int count)
    {
        var shared = new AdShared { RandomList = [7, 8] };

        var (picked, _) = Pick(List(1, App(5), googleMax: count), shared);

        Assert.Equal(0, picked);
        Assert.Equal(0, shared.MaxNum);
        Assert.Equal([7, 8], shared.RandomList);
    }

    /// <summary>
    /// The game's own id is skipped wherever it leads, so [1207, 9, 8] gives 9 and [1207] gives 0.
    /// The row [8, 9] gives 8 although the only record is for app 9, so an entry needs no record to
    /// be picked.
    /// </summary>
    [Theory]
    [InlineData("[]", 0)]
    [InlineData("[1207]", 0)]
    [InlineData("[1207, 9, 8]", 9)]
    [InlineData("[8, 9]", 8)]
    public void A_fixed_list_gives_its_first_entry_other_than_the_game(string list, int expected)
    {
        var shared = new AdShared { RandomList = [4], MaxNum = 2 };

        var (picked, _) = Pick(List(0, App(9), googleList: list), shared);

        Assert.Equal(expected, picked);
        Assert.Equal([4], shared.RandomList);
        Assert.Equal(2, shared.MaxNum);
    }
}
