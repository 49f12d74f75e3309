using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// A candy-floss coat on the plane: its puffs swell over 1 s, then come off one by one, each left behind in the air
/// to shrink and fade for 2 s; the coat goes 2.1 s after its last puff.
/// </summary>
public sealed class MianHuaTang_Player : Script
{
    public const string DisappearSoundPrefix = "cloud_disappear";
    public const int DisappearSoundCount = 5;
    public const float GrowSeconds = 1f;
    public const float FadeSeconds = 2f;
    public const float RemoveAfterLastSeconds = 2.1f;
    public const int FrontOrder = 160;
    public const int BackOrder = 140;

    /// <summary>Each puff settles up to this far from its place in the template, in x and in y.</summary>
    public const float Scatter = 0.2f;

    public SpriteRenderer[] Clound = [];
    public Color m_Color = Color.White;
    public float m_pieceDelay;
    public Curve? m_animationCurve;

    protected override void OnFirstFrame()
    {
        var random = Runtime.Random;
        foreach (var puff in Clound)
        {
            ScaleTween.Start(puff.Object, GrowSeconds, new Vector3(2f, 2f, 2f)).Curve = m_animationCurve;
            puff.Transform.Position += new Vector3(random.Range(-Scatter, Scatter), random.Range(-Scatter, Scatter), 0f);
            puff.Transform.LocalEulerAngles = new Vector3(0f, 0f, random.Range(-90, 90));
            puff.SortingOrder = random.Range(0, 100) > 49 ? FrontOrder : BackOrder;
        }

        StartRoutine(PeelRoutine());
    }

    /// <summary>After the growth, the puffs in order: each after 0.1 to 0.2 s comes off with a soft pop.</summary>
    private IEnumerator<Wait?> PeelRoutine()
    {
        yield return Wait.Seconds(GrowSeconds);
        var random = Runtime.Random;
        foreach (var puff in Clound)
        {
            m_pieceDelay = random.Range(0.1f, 0.2f);
            yield return Wait.Seconds(m_pieceDelay);
            App.GetAudio().PlayAudio(DisappearSoundPrefix + random.Range(1, DisappearSoundCount + 1), false, 1f, 1f);
            puff.Transform.SetParent(null);
            ScaleTween.Start(puff.Object, FadeSeconds, Transform.LocalScale * 0.5f);
            ColorTween.Start(puff.Object, FadeSeconds, m_Color.WithAlpha(0f));
            puff.Object.Destroy(FadeSeconds);
        }

        Object.Destroy(RemoveAfterLastSeconds);
    }
}
