/*
 * Loads the skeletons found in the assets folder through the real resource loader, one test case
 * per file, then plays the sample one through whole host frames. CommittedSkeletons supplies the
 * names by listing the folder, so a newly added skeleton is tested without a change here. NewHost
 * gives each test its own runtime and log.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Tests.Animation;

/// <summary>Every skeleton committed under assets/resources/Animations loads cleanly with all its pictures.</summary>
public sealed class CommittedSkeletonsTests
{
    public static TheoryData<string> CommittedSkeletons()
    {
        var folder = Path.Combine(CommittedAssets.Root, "resources", "Animations");
        var data = new TheoryData<string>();
        // Directory listings come in no guaranteed order; ordinal sorting keeps the cases in the
        // same order on each machine.
        foreach (var file in Directory.EnumerateFiles(folder, "*" + SkeletonRunner.FileExtension, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Turns a path into a resource name: relative to the folder, with forward slashes and
            // without the extension, so a file in a subfolder A named B becomes A/B.
            data.Add(Path.GetRelativePath(folder, file).Replace('\\', '/')[..^SkeletonRunner.FileExtension.Length]);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(CommittedSkeletons))]
    public void A_committed_skeleton_loads_without_warnings_and_every_attachment_has_its_picture(string name)
    {
        using var host = NewHost();

        var data = host.Runtime.Resources.Load<SkeletonData>("Animations/" + name);

        Assert.NotNull(data);
        // The host is new, so anything logged here came from starting it or from this load.
        Assert.Empty(host.Log);
        Assert.All(data.Attachments.Values, a => Assert.NotNull(a.Sprite));
        Assert.All(data.Animations.Values, a => Assert.True(a.Duration > 0f, $"{a.Name} has no length"));
    }

    [Fact]
    public void The_sample_dinosaur_idles_with_a_blink_and_hops_joyfully_with_a_step_on_landing()
    {
        using var host = NewHost();
        var skeleton = new SceneObject(host.Runtime, "Dino").AddComponent<Skeleton>();
        skeleton.Data = host.Runtime.Resources.Load<SkeletonData>("Animations/SampleDino");
        var steps = 0;
        // The count runs through both animations and is not reset, so the total of two below also
        // requires idle to raise no step.
        skeleton.State.Event += (_, e) => steps += e.Name == "step" ? 1 : 0;

        skeleton.State.SetAnimation(0, "idle", true);
        // A set, because only which attachments appeared matters, not for how long; a blink shows
        // as both names.
        var eyes = new HashSet<string?>();
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            eyes.Add(skeleton.FindSlot("eye")!.AttachmentName);
        }

        skeleton.State.SetAnimation(0, "joyful", true);
        var lowest = float.PositiveInfinity;
        var highest = float.NegativeInfinity;
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            lowest = MathF.Min(lowest, skeleton.FindBone("root")!.Pose.Y);
            highest = MathF.Max(highest, skeleton.FindBone("root")!.Pose.Y);
        }

        Assert.Equal(["eye_closed", "eye_open"], eyes.Order());
        Assert.Equal(2, steps);
        // The hop starts and lands at height zero and must not dip below it.
        Assert.Equal(0f, lowest, 3);
        Assert.True(highest > 0.5f);
    }

    /// <summary>
    /// A fixed seed and preferences held in memory keep stored settings and chance out of the
    /// results.
    /// </summary>
    private static HeadlessHost NewHost()
        => new(new RuntimeOptions { AssetsRoot = CommittedAssets.Root, RandomSeed = 1, Preferences = new MemoryPreferences() });
}
