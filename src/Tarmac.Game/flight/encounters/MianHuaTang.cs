using System.Globalization;
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The candy-floss cloud's dropper: while its stretch is open it lets a falling group of puffs go every 2 s, each
/// living 4 s. A group that touches the plane coats it, but each group only once: its key is remembered.
/// </summary>
public sealed class MianHuaTang : Script
{
    public const string GrowSound = "cloud_grow";
    public const float SpawnEverySeconds = 2f;
    public const float GroupLifeSeconds = 4f;

    /// <summary>The timer starts this close to a drop, so the first group falls 0.2 s after the stretch opens.</summary>
    public const float FirstSpawnTimer = 1.8f;

    public ObjectTemplate m_DiaoLuoYun = null!;
    public float m_spawnCount;
    public MianHuaTangScript m_mianHuaTangScript = null!;
    public float m_spawnTimer;
    public ObjectTemplate m_mianHuaTang_Player = null!;
    public Dictionary<string, string> keyValuePairs = [];
    public MainGameManager _MainGameManager = null!;

    /// <summary>Grows a coat on the plane for the group with this key, unless that group coated it already.</summary>
    public void CoatPlane(string key)
    {
        if (!keyValuePairs.TryAdd(key, string.Empty))
        {
            return;
        }

        App.GetAudio().PlayOneShot(GrowSound, 1f, 1f);
        if (_MainGameManager?.m_Player is not { } plane)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: there is no plane to coat");
            return;
        }

        var coat = Runtime.Instantiate(m_mianHuaTang_Player, plane.Transform).Transform;
        coat.LocalPosition = Vector3.Zero;
        coat.LocalEulerAngles = Vector3.Zero;
        coat.LocalScale = Vector3.One;
    }

    protected override void OnFirstFrame()
    {
        m_spawnTimer = FirstSpawnTimer;
        keyValuePairs = [];
    }

    protected override void OnFrame()
    {
        if (m_mianHuaTangScript.GetState() != MianHuaTangState.playing)
        {
            return;
        }

        m_spawnTimer += Runtime.Clock.DeltaTime;
        if (m_spawnTimer > SpawnEverySeconds)
        {
            m_spawnTimer = 0f;
            m_spawnCount += 1f;
            Drop();
        }
    }

    private void Drop()
    {
        var group = Runtime.Instantiate(m_DiaoLuoYun);
        group.Transform.Position = Transform.Position;
        group.Transform.LocalEulerAngles = Vector3.Zero;
        if (group.GetComponent<MianHuaTang_DiaoLuoYun>() is { } falling)
        {
            falling.m_mianHuaTang = this;
            falling.m_Index = Object.Name + m_spawnCount.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the falling group has no {nameof(MianHuaTang_DiaoLuoYun)}");
        }

        group.Destroy(GroupLifeSeconds);
    }
}
