using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Fluids;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;

namespace Tarmac.Game.Apron.Spray;

/// <summary>
/// A fire that liquid puts out: every drop on the ray across the flames each frame takes <see cref="emissionStep"/>
/// off the main flames' emission; once they are out the other flames die down step by step, and then the fire and
/// this object go inactive. A fire of fewer than three particle systems goes out with what it has.
/// </summary>
public sealed class FireRayCaster : Script
{
    public const float FireOffStepSeconds = 0.2f;

    public bool QueryParticleSystem = true;
    public LiquidRayMode Mode = LiquidRayMode.HitEverything;
    public SceneObject StartPoint = null!;
    public SceneObject EndPoint = null!;
    public LiquidManager? liquidManager;
    public List<FireRayHit> hits = [];
    public List<ParticleSystem> fireSystems = [];
    public int emissionStep = 2;
    public SceneObject fire1 = null!;
    public bool isPuttingOut;

    private readonly LiquidRayAnswer _answer = new();

    public void CastRay()
    {
        hits.Clear();
        if (liquidManager is null)
        {
            return;
        }

        var start = StartPoint.Transform.Position;
        var end = EndPoint.Transform.Position;
        liquidManager.World.RayCast(new Vector2(start.X, start.Y), new Vector2(end.X, end.Y), Mode, QueryParticleSystem, Runtime.Physics, _answer);
        var numbers = _answer.Numbers;
        var count = _answer.FixtureHitCount + _answer.ParticleHitCount;
        for (var k = 0; k < count; k++)
        {
            var n = k * LiquidRayAnswer.NumbersPerHit;
            hits.Add(new FireRayHit(
                k >= _answer.FixtureHitCount,
                (int)numbers[n],
                new Vector3(numbers[n + 2], numbers[n + 3], 0f),
                new Vector3(numbers[n + 4], numbers[n + 5], 0f),
                (int)numbers[n + 1],
                numbers[n + 6]));
        }
    }

    protected override void OnFirstFrame()
    {
        liquidManager = Runtime.FindComponent<LiquidManager>();
        if (liquidManager is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no liquid in the scene; nothing can put the fire out.");
        }

        fireSystems = fire1.GetComponentsInChildren<ParticleSystem>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        CastRay();
        if (MainRate() <= 0f)
        {
            BeginPuttingOut();
            return;
        }

        foreach (var hit in hits)
        {
            if (!hit.isParticle)
            {
                continue;
            }

            var main = fireSystems[0];
            main.EmissionRate -= emissionStep;
            if (main.EmissionRate <= 0f)
            {
                BeginPuttingOut();
            }
        }
    }

    private IEnumerator<Wait?> FireOffRoutine()
    {
        yield return Wait.Seconds(FireOffStepSeconds);
        while (true)
        {
            for (var i = 1; i < fireSystems.Count; i++)
            {
                fireSystems[i].EmissionRate -= emissionStep;
            }

            if (IsOut(1) && IsOut(2))
            {
                Object.SetActive(false);
                fire1.SetActive(false);
                yield break;
            }

            yield return Wait.Seconds(FireOffStepSeconds);
        }
    }

    /// <summary>The main flames' rate; a fire without particle systems counts as out.</summary>
    private float MainRate() => fireSystems.Count > 0 ? fireSystems[0].EmissionRate : 0f;

    private bool IsOut(int index) => index >= fireSystems.Count || fireSystems[index].EmissionRate <= 0f;

    private void BeginPuttingOut()
    {
        if (!isPuttingOut)
        {
            StartRoutine(FireOffRoutine(), nameof(FireOffRoutine));
        }

        isPuttingOut = true;
    }
}
