using System.Globalization;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Extras.Lock;

/// <summary>
/// The parental gate of the view "Lock/NumLockView": a sum of two numbers and three answer buttons. A right answer
/// flies to the question's slot, runs the action given by <see cref="SetOnSolved"/> and closes the view; a wrong
/// answer shakes the view and closes it; the close button closes it at once. Each view draws its question once.
/// </summary>
public sealed class NumLockView : Script
{
    public const string ShakeState = "Shake";
    public const float BounceSeconds = 0.2f;
    public const float BounceFactor = 1.2f;
    public const float FlySeconds = 0.3f;
    public const float SolvedDelaySeconds = 0.5f;
    public const float CloseDelaySeconds = 0.6f;

    public SceneObject? _Close;
    public UILabel? _AddNum1;
    public UILabel? _AddNum2;
    public Transform? _QuePos;
    public SceneObject? _HiEn;
    public SceneObject? _HiCn;
    public SceneObject? _HiCnTr;
    public SceneObject? _HiKo;
    public SceneObject? _HiJa;
    public SceneObject? _HiRussian;
    public SceneObject? _HiSpanish;
    public SceneObject? _HiFrench;
    public SceneObject[] _Anses = [];
    public UILabel[] _AnsNums = [];

    private Action? m_onSolved;
    private int m_rightIndex;
    private ParameterAnimator? m_animator;

    // The first answer decides the view: a right one released while a wrong press is closing it must not pass the gate,
    // and a second release of the right one must not run the action twice.
    private bool m_decided;

    /// <summary>The action given by <see cref="SetOnSolved"/>; may be empty.</summary>
    public Action? SolvedAction => m_onSolved;

    /// <summary>The position in <see cref="_Anses"/> of the right answer.</summary>
    public int RightIndex => m_rightIndex;

    /// <summary>Stores the action to run after a right answer; called when the view is opened.</summary>
    public void SetOnSolved(Action? action) => m_onSolved = action;

    protected override void OnFirstFrame()
    {
        MakeQuestion();
        ShowGreeting();
        m_animator = Object.GetComponent<ParameterAnimator>();
        if (_Close is not null)
        {
            UIEventListener.Get(_Close).onPress += OnClosePress;
        }
        else
        {
            Runtime.Log.Warning("NumLockView: the view has no close button.");
        }

        foreach (var answer in _Anses)
        {
            if (answer is not null)
            {
                UIEventListener.Get(answer).onPress += OnAnswerPress;
            }
        }
    }

    /// <summary>Draws a new sum A + B (A 10..20, B 1..10) and puts it and two distinct wrong sums on the answer labels.</summary>
    public void MakeQuestion()
    {
        var random = Runtime.Random;
        var a = random.Range(10, 21);
        var b = random.Range(1, 11);
        var sum = a + b;
        int c;
        do
        {
            c = random.Range(-5, 6);
        }
        while (c == 0);

        int d;
        do
        {
            d = random.Range(-5, 6);
        }
        while (d == 0 || d == c);

        var e = random.Range(0, 3);
        int f;
        do
        {
            f = random.Range(0, 3);
        }
        while (f == e);

        m_rightIndex = e;
        SetText(_AddNum1, a);
        SetText(_AddNum2, b);
        if (_AnsNums.Length < 3)
        {
            Runtime.Log.Warning($"NumLockView: {_AnsNums.Length} answer labels, 3 expected.");
            return;
        }

        SetText(_AnsNums[e], sum);
        SetText(_AnsNums[f], sum + c);
        SetText(_AnsNums[3 - e - f], sum + d);
    }

    /// <summary>Press handler of every answer button: a press bounces it and a wrong one closes the view shaking; releasing the right one solves the gate.</summary>
    public void OnAnswerPress(SceneObject button, bool pressed)
    {
        if (m_decided || button is null)
        {
            return;
        }

        var right = m_rightIndex < _Anses.Length && ReferenceEquals(_Anses[m_rightIndex], button);
        if (pressed)
        {
            Bounce(button, BounceSeconds, BounceFactor);
            if (!right)
            {
                m_decided = true;
                m_animator?.SetBool(ShakeState, true);
                Object.Destroy(CloseDelaySeconds);
            }

            return;
        }

        if (!right)
        {
            return;
        }

        m_decided = true;
        if (_QuePos is not null)
        {
            PositionTween.Start(button, FlySeconds, _QuePos.LocalPosition);
        }

        if (m_onSolved is not null)
        {
            StartRoutine(DelayedInvoke(m_onSolved, SolvedDelaySeconds));
        }

        Object.Destroy(CloseDelaySeconds);
    }

    /// <summary>Press handler of the close button: the press going down closes the view at once, running nothing.</summary>
    public void OnClosePress(SceneObject button, bool pressed)
    {
        if (pressed && !Object.IsDestroyed)
        {
            m_decided = true;
            Object.Destroy();
        }
    }

    /// <summary>Press feedback: grows the object to its scale times <paramref name="factor"/>, and 0.1 s later back, each over <paramref name="duration"/>.</summary>
    public void Bounce(SceneObject target, float duration, float factor)
    {
        if (target is null)
        {
            return;
        }

        var scale = target.Transform.LocalScale;
        ScaleTween.Start(target, duration, scale * factor);
        StartRoutine(DelayedInvoke(() =>
        {
            if (!target.IsDestroyed)
            {
                ScaleTween.Start(target, duration, scale);
            }
        }, 0.1f));
    }

    /// <summary>Waits <paramref name="seconds"/>, then runs <paramref name="action"/> when there is one.</summary>
    public IEnumerator<Wait?> DelayedInvoke(Action? action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    private void ShowGreeting()
    {
        var chosen = Runtime.Language switch
        {
            SystemLanguage.ChineseSimplified => _HiCn,
            SystemLanguage.ChineseTraditional => _HiCnTr,
            SystemLanguage.Korean => _HiKo,
            SystemLanguage.Japanese => _HiJa,
            _ => _HiEn,
        };
        foreach (var greeting in new[] { _HiEn, _HiCn, _HiCnTr, _HiKo, _HiJa })
        {
            greeting?.SetActive(ReferenceEquals(greeting, chosen));
        }
    }

    private static void SetText(UILabel? label, int value)
    {
        if (label is not null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
