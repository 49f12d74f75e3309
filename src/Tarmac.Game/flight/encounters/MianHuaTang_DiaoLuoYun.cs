using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>One falling group of candy-floss puffs: each puff the plane touches startles the captain and asks the dropper for a coat.</summary>
public sealed class MianHuaTang_DiaoLuoYun : Script
{
    /// <summary>Each puff lands up to this far from its place in the template, in x and in y.</summary>
    public const float Scatter = 0.5f;

    public SceneObject[] mianHuaTangItems = [];
    public MianHuaTang? m_mianHuaTang;
    public string m_Index = string.Empty;

    public void OnPuffEnter(SceneObject self, Collider other)
    {
        if (!other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        m_mianHuaTang?._MainGameManager?.m_planeScript?.captainScript?.ReactSurprised();
        m_mianHuaTang?.CoatPlane(m_Index);
    }

    protected override void OnFirstFrame()
    {
        var random = Runtime.Random;
        foreach (var puff in mianHuaTangItems)
        {
            puff.Transform.Position += new Vector3(random.Range(-Scatter, Scatter), random.Range(-Scatter, Scatter), 0f);
            Collider2DEvent.GetOrAdd(puff).Event_TriggerEnter2D += OnPuffEnter;
        }
    }
}
