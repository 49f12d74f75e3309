/*
 * Drives the luggage hall through SetState: the first frame schedules the fade-in and starts the
 * bag flow, and the end state loads the next scene. Nothing in this class sets the end state; it
 * has to come from a caller. The flow must be assigned before the first frame, since that is when
 * it is started.
 */
using Tarmac.Engine.Core;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>The luggage check's manager: it fades the hall in, starts the belt and loads the passenger check at the end.</summary>
public sealed class AnJianGameManager : Component
{
    public const string NextScene = "anjianren";
    public const float LoadDelaySeconds = 0.8f;
    public const float FadeInDelaySeconds = 0.5f;

    public XingLiScript m_xingLiScript = null!;
    public State m_state;

    public enum State
    {
        none = 0,
        开始安检行李箱 = 1,
        结束 = 2,
    }

    public void SetState(State s)
    {
        // Repeating the current state does nothing, so the belt cannot be started twice in a row
        // nor the scene loaded twice.
        if (s == m_state)
        {
            return;
        }

        switch (s)
        {
            case State.开始安检行李箱:
                if (m_xingLiScript is null)
                {
                    Runtime.Log.Error("MgrScene Error!");
                }
                else
                {
                    m_xingLiScript.Begin();
                }

                break;
            case State.结束:
                App.GetLevel().LoadLevel(NextScene, LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync);
                break;
        }

        // Stored only after the switch, so code run by Begin still sees the previous state here.
        m_state = s;
    }

    protected override void OnFirstFrame()
    {
        App.GetTool().Delay(FadeInDelaySeconds, FadeScene.FadeIn);
        SetState(State.开始安检行李箱);
    }
}
