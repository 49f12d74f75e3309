using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>The policeman: runs after the wanted passenger and hides once he is out of the hall.</summary>
public sealed class JingChaScript : Script
{
    public const float ChaseSeconds = 5f;

    public JingChaScript() => RegisterOperation(nameof(PeopleLeaveFinished), PeopleLeaveFinished);

    public void ChaseTo(Vector3 position)
    {
        var chase = PositionTween.Start(Object, ChaseSeconds, position);
        chase.Finished -= OnChaseFinished;
        chase.Finished += OnChaseFinished;
    }

    public void PeopleLeaveFinished() => Object.SetActive(false);

    private void OnChaseFinished() => CallLater(nameof(PeopleLeaveFinished), 0f);
}
