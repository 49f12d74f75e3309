/*
 * Drives the number gate, an addition with three answers that guards an action, through its press
 * handlers and through touches on the screen. The constructor makes a game with a bare UI root,
 * and Open shows the gate with an action and steps two frames before handing it out. Press and
 * release are separate calls, because a wrong answer decides on press and the right one only on
 * release. What follows plays out in game time, so the tests advance the clock in short pieces and
 * check the run count and the view in between.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Platform;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Extras.Lock;

namespace Tarmac.Game.Tests.Extras.Lock;

public sealed class NumLockViewTests : IDisposable
{
    private readonly GameHost _game;

    /// <summary>
    /// xUnit creates the class through its one public constructor. The private one below lets the
    /// greeting test build a second instance with a system language of its own.
    /// </summary>
    public NumLockViewTests() : this(1, null)
    {
    }

    private NumLockViewTests(int seed, SystemLanguage? language)
    {
        _game = new GameHost(seed: seed, language: language);
        _game.Runtime.Scenes.Register("gate", () =>
        {
            var root = new SceneObject(_game.Runtime, "UI Root") { Layer = 5 };
            root.AddComponent<UIRoot>();
        });
        _game.Runtime.Scenes.LoadNow("gate");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Returns both the view's root object, which tells whether the gate is closed, and its
    /// component. A null action is allowed.
    /// </summary>
    private (SceneObject View, NumLockView Gate) Open(Action? action)
    {
        var view = App.GetPrefab().ShowNumLock(action)!;
        _game.Host.StepFrames(2);
        return (view, view.GetComponent<NumLockView>()!);
    }

    private static int Number(UILabel label) => int.Parse(label.Text);

    [Fact]
    public void Releasing_the_right_answer_flies_it_to_the_slot_runs_the_action_once_and_closes()
    {
        var runs = 0;
        var (view, gate) = Open(() => runs++);
        var right = gate._Anses[gate.RightIndex];

        gate.OnAnswerPress(right, true);
        // Holding the right answer for half a second must neither run the action nor close the
        // gate.
        _game.Host.RunFor(0.5f);
        Assert.Equal(0, runs);
        Assert.False(view.IsDestroyed);

        gate.OnAnswerPress(right, false);
        // The release is sent twice on purpose: the second must not start another flight or run
        // the action again.
        gate.OnAnswerPress(right, false);
        // Times after the release: at 0.35 s the answer is in the slot but nothing has run, by
        // 0.55 s the action has run once, and by 0.75 s the view is gone. The action therefore
        // runs while the view still exists.
        _game.Host.RunFor(0.35f);
        Assert.Equal(gate._QuePos!.LocalPosition, right.Transform.LocalPosition);
        Assert.Equal(0, runs);
        _game.Host.RunFor(0.2f);
        Assert.Equal(1, runs);
        _game.Host.RunFor(0.2f);
        Assert.True(view.IsDestroyed);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Right_answer_without_an_action_still_flies_and_closes()
    {
        var (view, gate) = Open(null);
        var right = gate._Anses[gate.RightIndex];
        gate.OnAnswerPress(right, true);
        gate.OnAnswerPress(right, false);
        _game.Host.RunFor(0.4f);
        Assert.Equal(gate._QuePos!.LocalPosition, right.Transform.LocalPosition);
        _game.Host.RunFor(0.3f);
        Assert.True(view.IsDestroyed);
    }

    /// <summary>
    /// The offsets reach both wrong answers wherever the right one is: with RightIndex 2 they give
    /// 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_wrong_press_shakes_runs_nothing_and_closes_after_0_6_s(int offset)
    {
        var runs = 0;
        var (view, gate) = Open(() => runs++);
        var wrong = gate._Anses[(gate.RightIndex + offset) % 3];
        var card = view.Transform.Find("Card")!.Object;

        gate.OnAnswerPress(wrong, true);
        Assert.Equal(NumLockView.ShakeState, view.GetComponent<Tarmac.Engine.Animation.ParameterAnimator>()!.Current?.Name);
        _game.Host.RunFor(0.1f);
        Assert.NotEqual(Vector3.Zero, card.Transform.LocalPosition);
        gate.OnAnswerPress(wrong, false);
        // After a wrong press the gate is decided, so a full press and release of the right answer
        // during the shake must change nothing.
        gate.OnAnswerPress(gate._Anses[gate.RightIndex], true);
        gate.OnAnswerPress(gate._Anses[gate.RightIndex], false);
        // This makes 0.55 s since the press, with the view still open; the next 0.1 s passes the
        // 0.6 s mark and it is gone.
        _game.Host.RunFor(0.45f);
        Assert.False(view.IsDestroyed);
        _game.Host.RunFor(0.1f);
        Assert.True(view.IsDestroyed);
        // The extra second would catch an action that was delayed past the closing.
        _game.Host.RunFor(1f);
        Assert.Equal(0, runs);
    }

    [Fact]
    public void Pressing_the_right_answer_only_bounces_it_until_release()
    {
        var runs = 0;
        var (view, gate) = Open(() => runs++);
        var right = gate._Anses[gate.RightIndex];
        var start = right.Transform.LocalPosition;

        gate.OnAnswerPress(right, true);
        // The bounce is caught near its height at 0.15 s. Two seconds later the scale is back at 1
        // and the answer has not moved, as only a release starts the flight.
        _game.Host.RunFor(0.15f);
        Assert.True(right.Transform.LocalScale.X > 1.05f);
        _game.Host.RunFor(2f);
        Assert.Equal(1f, right.Transform.LocalScale.X, 3);
        Assert.Equal(start, right.Transform.LocalPosition);
        Assert.False(view.IsDestroyed);
        Assert.Equal(0, runs);
    }

    [Fact]
    public void Tapping_the_close_button_closes_at_once_and_runs_nothing()
    {
        var runs = 0;
        var (view, gate) = Open(() => runs++);
        var camera = _game.Runtime.FindComponent<UIRoot>()!.Camera!;
        var screen = camera.WorldToScreenPoint(gate._Close!.Transform.Position);

        _game.Host.TouchDown(0, screen.X, screen.Y);
        // The finger is still down when the view is destroyed: closing happens on press. The
        // release that follows lands where the button used to be and must do no harm.
        _game.Host.StepFrames(2);
        Assert.True(view.IsDestroyed);
        _game.Host.TouchUp(0, screen.X, screen.Y);
        _game.Host.RunFor(1f);
        Assert.Equal(0, runs);
    }

    [Fact]
    public void Tapping_the_right_answer_on_screen_solves_the_gate()
    {
        var runs = 0;
        var (view, gate) = Open(() => runs++);
        var camera = _game.Runtime.FindComponent<UIRoot>()!.Camera!;
        // The touch point comes from the camera, so this test also covers the way from a screen
        // touch to the answer's handler, which the direct calls above skip.
        var screen = camera.WorldToScreenPoint(gate._Anses[gate.RightIndex].Transform.Position);

        _game.Host.Tap(screen.X, screen.Y);
        _game.Host.RunFor(1f);
        Assert.Equal(1, runs);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void Questions_keep_to_their_ranges_and_never_repeat_an_answer()
    {
        var (_, gate) = Open(null);
        var positions = new int[3];
        // The sums lie between 11 and 30, and each wrong answer is 1 to 5 away from the sum: for
        // 10 + 1 = 11 that means 6 to 16, without 11. New questions are made in the same open
        // gate, so the labels and RightIndex must be updated together.
        for (var i = 0; i < 400; i++)
        {
            gate.MakeQuestion();
            var a = Number(gate._AddNum1!);
            var b = Number(gate._AddNum2!);
            Assert.InRange(a, 10, 20);
            Assert.InRange(b, 1, 10);
            var answers = gate._AnsNums.Select(Number).ToArray();
            Assert.Equal(3, answers.Distinct().Count());
            Assert.Equal(a + b, answers[gate.RightIndex]);
            Assert.All(answers.Where((_, k) => k != gate.RightIndex), w => Assert.InRange(Math.Abs(w - (a + b)), 1, 5));
            positions[gate.RightIndex]++;
        }

        // An even spread would put the right answer about 133 times in each place. The limits
        // leave wide room around that, and the fixed seed keeps the result the same from run to
        // run.
        Assert.All(positions, p => Assert.InRange(p, 90, 180));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "HiEn")]
    [InlineData(SystemLanguage.ChineseSimplified, "HiCn")]
    [InlineData(SystemLanguage.ChineseTraditional, "HiCnTr")]
    [InlineData(SystemLanguage.Korean, "HiKo")]
    [InlineData(SystemLanguage.Japanese, "HiJa")]
    public void One_greeting_shows_by_the_system_language(SystemLanguage language, string shown)
    {
        using var tests = new NumLockViewTests(1, language);
        var (_, gate) = tests.Open(null);
        // All eight greetings are listed, including three that no row asks for, so a second one
        // left active would fail the test.
        var greetings = new[] { gate._HiEn, gate._HiCn, gate._HiCnTr, gate._HiKo, gate._HiJa, gate._HiRussian, gate._HiSpanish, gate._HiFrench };
        Assert.Equal([shown], greetings.Where(g => g!.ActiveSelf).Select(g => g!.Name));
    }

    [Fact]
    public void Layout_sets_every_reference_with_UI_tags_and_wide_enough_buttons()
    {
        var (view, gate) = Open(null);
        Assert.NotNull(gate._Close);
        Assert.NotNull(gate._QuePos);
        Assert.Equal(3, gate._Anses.Length);
        Assert.Equal(gate._Anses.Length, gate._AnsNums.Length);
        for (var i = 0; i < 3; i++)
        {
            // Each number label must be a child of the answer with the same index. RightIndex is
            // used for both arrays, and the number has to travel with its answer on the flight.
            Assert.Same(gate._Anses[i], gate._AnsNums[i].Object.Transform.Parent!.Object);
        }

        foreach (var button in gate._Anses.Append(gate._Close!))
        {
            Assert.Equal("UI", button.Tag);
            // The collider's diameter, not the picture, sets how large the touch area is; it must
            // be at least 110 units.
            Assert.True(button.GetComponent<CircleCollider>()!.Radius * 2f >= 110f);
            Assert.NotNull(button.GetComponent<UISprite>()!.Sprite);
        }

        Assert.Equal("UI", view.Transform.Find("Card")!.Object.Tag);
        Assert.False(_game.Runtime.Log.Contains(Tarmac.Engine.Logging.LogLevel.Warning, "picture"));
    }
}
