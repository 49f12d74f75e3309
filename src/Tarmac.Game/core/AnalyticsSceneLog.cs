using Tarmac.Engine.Core;

namespace Tarmac.Game.Core;

/// <summary>Reports entering its scene each time it is enabled, and leaving it when it is destroyed.</summary>
public sealed class AnalyticsSceneLog : Script
{
    protected override void OnEnable() => Analytics.LogEvent("Enter_" + Runtime.Scenes.ActiveSceneName);

    protected override void OnDestroy() => Analytics.LogEvent("Exit_" + Runtime.Scenes.ActiveSceneName);
}
