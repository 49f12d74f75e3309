/*
 * Covers the loading of skeleton files and what the loaded data does when drawn: parsing,
 * rejection of bad JSON, missing pictures, ease names and slot colours. Good and broken files go
 * through the runtime's resource loader, while the missing picture test calls SkeletonData.Parse
 * directly with its own picture lookup. Failures are expected as null results plus a warning in
 * the host's log, not as exceptions, so many tests check both. Drawing is observed through
 * GetPosedAttachments, which fills a list supplied by the caller.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Tests.Animation;

public sealed class SkeletonDataTests : IDisposable
{
    private readonly SkeletonFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Skeleton_files_load_by_path_with_bones_slots_in_draw_order_attachments_and_animations()
    {
        var data = _fixture.Data;

        Assert.Equal("Animations/Test", data.Name);
        // A second load of the same path must return the same instance.
        Assert.Same(data, _fixture.Runtime.Resources.Load("Animations/Test"));
        Assert.Equal(["root", "body", "arm"], data.Bones.Select(b => b.Name));
        Assert.Same(data.FindBone("body"), data.FindBone("arm")!.Parent);
        Assert.Equal(1f, data.FindBone("arm")!.Setup.X);
        Assert.Equal(0.5f, data.FindBone("arm")!.Length);
        // The file lists arm, body, eye with orders 2, 1, 2. Slots are sorted by order and equal
        // orders keep their place in the file, which puts body first and arm before eye.
        Assert.Equal(["body", "arm", "eye"], data.Slots.Select(s => s.Name));
        Assert.Equal(128 / 255f, data.FindSlot("body")!.Color.A, 3);
        Assert.Equal("eye_open", data.FindSlot("eye")!.AttachmentName);
        var arm = data.FindAttachment("arm")!;
        Assert.Equal((100f, 0.5f, 0f), (arm.Sprite!.PixelWidth, arm.Placement.X, arm.Pivot.X));
        // The duration comes from the file's own value of 4, past the last key at 3.
        Assert.Equal(4f, data.FindAnimation("swing")!.Duration);
        // The file lists these events as c, a, step at 0.9, 0 and 0.5, so loading must sort them
        // by time.
        Assert.Equal(["a", "step", "c"], data.FindAnimation("walk")!.Events.Select(e => e.Name));
        Assert.Equal(new SkeletonEvent("step", 0.5f, 3, 0.5f, "left"), data.FindAnimation("walk")!.Events[1]);
        // This guards the fixture too: the shared skeleton must load without a single warning, or
        // tests that look for warnings could match the wrong ones.
        Assert.DoesNotContain(_fixture.Host.Log, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Each row breaks one thing and pairs it with a fragment of the expected message. The second
    /// row is valid JSON of the wrong kind, and the later ones are well formed but refer to missing
    /// bones or attachments or hold unusable values.
    /// </summary>
    [Theory]
    [InlineData("{ \"bones\": [ { \"name\": \"root\" } ", "not valid JSON")]
    [InlineData("[]", "JSON object")]
    [InlineData("{ \"bones\": [] }", "no bones")]
    [InlineData("{ \"bones\": [ { \"name\": \"arm\", \"parent\": \"body\" } ] }", "parent \"body\"")]
    [InlineData("{ \"bones\": [ { \"name\": \"root\", \"x\": \"far\" } ] }", "\"x\" must be a number")]
    [InlineData("{ \"bones\": [ { \"name\": \"root\" } ], \"slots\": [ { \"name\": \"s\", \"bone\": \"nope\" } ] }", "bone \"nope\"")]
    [InlineData("{ \"bones\": [ { \"name\": \"root\" } ], \"animations\": { \"a\": { \"bones\": { \"root\": { \"rotate\": [ { \"time\": 0, \"ease\": \"wobbly\" } ] } } } } }", "unknown ease \"wobbly\"")]
    [InlineData("{ \"bones\": [ { \"name\": \"root\" } ], \"animations\": { \"a\": { \"bones\": { \"tail\": { } } } } }", "bone \"tail\" does not exist")]
    [InlineData("{ \"bones\": [ { \"name\": \"root\" } ], \"animations\": { \"a\": { \"events\": [ { \"time\": -1, \"name\": \"e\" } ] } } }", "must not be negative")]
    [InlineData("{ \"bones\": [ { \"name\": \"root\" } ], \"slots\": [ { \"name\": \"s\", \"bone\": \"root\", \"color\": \"green\" } ] }", "not a colour")]
    [InlineData("{ \"bones\": [ { \"name\": \"root\" } ], \"slots\": [ { \"name\": \"s\", \"bone\": \"root\", \"attachment\": \"hat\" } ] }", "attachment \"hat\"")]
    public void Bad_data_gives_null_and_a_warning_naming_the_skeleton_and_the_problem(string json, string problem)
    {
        // The file is written into the folder the running host reads from, so it takes the same
        // path as a real asset.
        File.WriteAllText(Path.Combine(_fixture.ResourcesRoot, "Animations", "Broken.skeleton"), json);

        var data = _fixture.Runtime.Resources.Load<SkeletonData>("Animations/Broken");

        Assert.Null(data);
        // One and the same warning must hold both the resource path and the problem, so that
        // whoever reads the log can find the file.
        Assert.Contains(_fixture.Host.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("Animations/Broken") && e.Text.Contains(problem));
    }

    [Fact]
    public void A_missing_picture_is_warned_about_and_its_attachment_draws_nothing()
    {
        const string json = """
            { "bones": [ { "name": "root" } ], "slots": [ { "name": "s", "bone": "root", "attachment": "gone" } ],
              "attachments": { "gone": { "picture": "Textures/Test/nothing" } } }
            """;

        // The lookup returns null for every picture. That is no parse failure: the data and the
        // attachment still exist, only without a sprite.
        var data = SkeletonData.Parse(json, "Lost", _ => null, _fixture.Runtime.Log)!;
        var skeleton = new Engine.Core.SceneObject(_fixture.Runtime, "lost").AddComponent<Skeleton>();
        skeleton.Data = data;
        var posed = new List<PosedAttachment>();
        skeleton.GetPosedAttachments(posed);

        Assert.Null(data.FindAttachment("gone")!.Sprite);
        Assert.Empty(posed);
        // With no picture posed there is nothing to measure, so the bounds are null and not an
        // empty rectangle.
        Assert.Null(skeleton.WorldBounds());
        Assert.Contains(_fixture.Host.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("Textures/Test/nothing"));
    }

    /// <summary>
    /// Names match without regard to case. A missing name means linear, and "stepped" is no Ease
    /// value but sets the separate flag and leaves the ease linear.
    /// </summary>
    [Theory]
    [InlineData("OutQuad", false, Ease.OutQuad)]
    [InlineData("inoutsine", false, Ease.InOutSine)]
    [InlineData("Stepped", true, Ease.Linear)]
    [InlineData(null, false, Ease.Linear)]
    public void Ease_names_are_the_ease_values_or_stepped(string? name, bool stepped, Ease ease)
    {
        Assert.True(KeyEasing.TryParse(name, out var easing));
        Assert.Equal(new KeyEasing(ease, stepped), easing);
        // Enum.TryParse accepts numeric text, so a parser that relied on it alone would let "7"
        // through.
        Assert.False(KeyEasing.TryParse("7", out _));
    }

    [Fact]
    public void Slot_colours_are_readable_and_writable_by_name_and_multiply_with_the_skeleton_colour()
    {
        var skeleton = _fixture.Spawn();

        Assert.Equal(128 / 255f, skeleton.GetSlotColor("body")!.Value.A, 3);
        Assert.True(skeleton.SetSlotColor("arm", new Color(1f, 0.5f, 0f)));
        skeleton.Color = new Color(0.5f, 1f, 1f, 0.5f);
        var posed = new List<PosedAttachment>();
        skeleton.GetPosedAttachments(posed);

        // The colours multiply channel by channel: (1, 0.5, 0, 1) times (0.5, 1, 1, 0.5) gives
        // (0.5, 0.5, 0, 0.5).
        Assert.Equal(new Color(0.5f, 0.5f, 0f, 0.5f), posed.Single(p => p.Slot.Name == "arm").Color);
        // An unknown slot name gives null or false and leaves a warning with the name, instead of
        // throwing.
        Assert.Null(skeleton.GetSlotColor("wing"));
        Assert.False(skeleton.SetSlotColor("wing", Color.White));
        Assert.Contains(_fixture.Host.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("wing"));
    }

    [Fact]
    public void A_fully_transparent_slot_is_not_drawn()
    {
        var skeleton = _fixture.Spawn();
        skeleton.SetSlotColor("eye", Color.White.WithAlpha(0f));
        var posed = new List<PosedAttachment>();

        skeleton.GetPosedAttachments(posed);

        // The eye is left out of the list altogether, and the remaining slots keep their draw
        // order.
        Assert.Equal(["body", "arm"], posed.Select(p => p.Slot.Name));
    }
}
