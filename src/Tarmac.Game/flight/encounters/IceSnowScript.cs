using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The snow storm: a snow cloud opens ahead of the plane and hangs 10 above it, snowflakes fall from it in bursts and
/// a cold wind howls until the Close trigger stops the snow. Opened once.
/// </summary>
public sealed class IceSnowScript : Script
{
    public const string WindInSound = "wind_cold_in";
    public const string WindLoopSound = "wind_cold";
    public const string WindOutSound = "wind_cold_out";
    public const string FlakeName = "Sonw";

    /// <summary>The spawner opens this far ahead of and above the plane, and stays this high above it.</summary>
    public static readonly Vector3 OpenAhead = new(35f, 10f, 0f);

    /// <summary>Half the width of the band the flakes are born in, around the spawner.</summary>
    public const float FlakeSpread = 7f;

    public Vector3 TargetPos;
    public ObjectTemplate SnowItem = null!;
    public float SonwSpeed = 0.3f;
    public SceneObject CreatSonwDingWei = null!;
    public float m_SnowTimer;
    public int m_SnowCount;
    public SceneObject? m_LastSnow;
    public ParticleSystem m_patrtleSysetm = null!;
    public MainGameManager _MainGameManager = null!;
    public State m_State = State.none;

    public enum State
    {
        none = 0,
        start = 1,
        snow = 2,
        end = 3,
    }

    private PlaneScript? Plane => _MainGameManager?.m_planeScript;

    /// <summary>Opens the storm ahead of the plane at <paramref name="position"/>; only the first call does anything.</summary>
    public void Begin(Vector3 position)
    {
        TargetPos = position + OpenAhead;
        if (m_State == State.none)
        {
            SetState(State.start);
        }
    }

    public void SetState(State state)
    {
        if (state == m_State)
        {
            return;
        }

        switch (state)
        {
            case State.start:
                Open();

                // The snow falls in snow's physics steps; start itself is never stored.
                m_State = State.snow;
                return;
            case State.end:
                Close();
                break;
        }

        m_State = state;
    }

    /// <summary>Stops the snow, only while it falls.</summary>
    public void StopSnow()
    {
        if (m_State == State.snow)
        {
            SetState(State.end);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (m_State != State.snow)
        {
            return;
        }

        var spawner = CreatSonwDingWei.Transform.Position;
        if (Plane is { } plane)
        {
            CreatSonwDingWei.Transform.Position = spawner = new Vector3(spawner.X, plane.Transform.Position.Y + OpenAhead.Y, 0f);
        }

        m_SnowTimer += Runtime.Clock.DeltaTime;
        if (m_SnowTimer > SonwSpeed)
        {
            m_SnowTimer = 0f;
            SpawnBurst(spawner);
        }
    }

    private void Open()
    {
        CreatSonwDingWei.Transform.Position = TargetPos;
        CreatSonwDingWei.SetActive(true);
        m_patrtleSysetm.Play();
        App.GetAudio().PlayAudio(WindInSound, false, 1f, 1f);

        // A storm closed within its first second no longer starts the howl, which nothing would stop.
        App.GetTool().Delay(1f, () =>
        {
            if (m_State == State.snow)
            {
                App.GetAudio().PlayAudio(WindLoopSound, true, 1f, 1f);
            }
        });
    }

    private void Close()
    {
        var audio = App.GetAudio();
        audio.ReleaseAfter(WindLoopSound, 0f, false);
        audio.PlayAudio(WindOutSound, false, 1f, 1f);
        App.GetTool().Delay(2f, () => m_patrtleSysetm.Stop());
    }

    private void SpawnBurst(Vector3 spawner)
    {
        var random = Runtime.Random;
        m_SnowCount = random.Range(2, 5);
        for (var i = 0; i < m_SnowCount; i++)
        {
            var flake = Runtime.Instantiate(SnowItem);
            flake.Name = FlakeName;
            flake.Transform.LocalScale *= random.Range(0.6f, 1f);
            flake.Transform.Position = spawner + new Vector3(random.Range(-FlakeSpread, FlakeSpread), random.Range(0f, 1f), 0f);
            m_LastSnow = flake;
        }
    }
}
