using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>A roaring cloud: once the plane has flown through it, the captain is surprised and its puffs blow apart in all directions.</summary>
public sealed class HouHouClound : Script
{
    public const string DisperseSound = "wind_disper";

    public MainGameManager? mainGameManager;
    public SceneObject[] m_CloundChild = [];
    public bool m_deal;
    public float m_puffScale;

    public void OnPlayerEnter(SceneObject self, Collider other)
    {
        if (m_deal || !other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        m_deal = true;
        (mainGameManager?.captainScript ?? mainGameManager?.m_planeScript?.captainScript)?.ReactSurprised();
        App.GetTool().Delay(Runtime.Random.Range(0.3f, 0.8f), Disperse);
    }

    /// <summary>Each puff flies away from the cloud's centre and shrinks; one at the very centre stays where it is.</summary>
    public void Disperse()
    {
        App.GetAudio().PlayAudio(DisperseSound, false, 1f, 1f);
        var random = Runtime.Random;
        foreach (var puff in m_CloundChild)
        {
            m_puffScale = random.Range(0.4f, 0.6f);
            var from = puff.Transform.LocalPosition;
            var away = from.LengthSquared() > 0f ? Vector3.Normalize(from) * random.Range(3f, 5f) : Vector3.Zero;
            PositionTween.Start(puff, random.Range(5f, 7f), from + away);
            ScaleTween.Start(puff, random.Range(5f, 7f), new Vector3(m_puffScale, m_puffScale, 1f));
        }
    }

    protected override void OnFirstFrame() => Collider2DEvent.GetOrAdd(Object).Event_TriggerEnter2D += OnPlayerEnter;
}
