using Tarmac.Game.Screens.Select;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Routes;

/// <summary>Each plane plays its whole route with a child's touches, from the title back to the title.</summary>
public sealed class RouteTests
{
    /// <summary>A folder to write each route's touches into, as a window touch script named after the plane.</summary>
    private const string ScriptFolderVariable = "TARMAC_ROUTE_TOUCHES";

    /// <summary>All fifteen planes, one row each.</summary>
    public static TheoryData<PlaneName> Planes => [.. Enum.GetValues<PlaneName>()];

    [Theory]
    [MemberData(nameof(Planes))]
    public void The_plane_plays_its_whole_route_from_the_title_back_to_the_title(PlaneName plane)
    {
        var route = PlaneRoutes.All[plane];
        string[] expected = route.Check == CheckSceneName.anjian
            ? ["title", "selectplane", route.Service.ToString(), "anjian", "anjianren", route.Destination.ToString(), "title"]
            : ["title", "selectplane", route.Service.ToString(), "zhuanghuo", route.Destination.ToString(), "title"];

        using var play = RoutePlay.Play(plane);
        // The window's route runner asks for the touches, to play the same route in a counted window run.
        if (Environment.GetEnvironmentVariable(ScriptFolderVariable) is { Length: > 0 } folder)
        {
            File.WriteAllLines(Path.Combine(folder, $"{plane}.touches"), play.Script);
        }

        Assert.Equal(expected, play.Scenes);

        // Each scene reports its entry and, once the next is loading, its exit; the run ends entered on the title.
        Assert.Equal([.. expected.SelectMany(static s => new[] { "Enter_" + s, "Exit_" + s }).SkipLast(1)], play.AnalyticsEvents);
        Assert.True(play.Exceptions.Count == 0, string.Join(" | ", play.Exceptions));
    }
}
