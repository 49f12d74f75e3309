using System.Numerics;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>The passenger check's scene manager: starts the queue once the scene shows and loads the flight at the end.</summary>
public sealed class AnJianRenGameManager : Script
{
    public const float FadeInDelaySeconds = 0.5f;
    public const float LoadDelaySeconds = 0.8f;

    public enum State
    {
        none = 0,
        开始逮捕 = 1,
        开始人物安检 = 2,
        结束 = 3,
    }

    public PeopleScript m_peopleScript = null!;
    public SceneObject camera_ren = null!;
    public SceneObject gameObject_planeren = null!;
    public bool needGuide = true;
    public FingerGuideClick? guideObj;

    /// <summary>A hand tapping the wanted passenger during the search (scene value, inactive); null once dismissed.</summary>
    public FingerGuideClick? WantedGuide;

    /// <summary>Where the wanted guide stands on that passenger's tap area (scene value).</summary>
    public Vector3 WantedGuideSpot;
    public State m_state;

    public void SetState(State s)
    {
        if (s == m_state)
        {
            return;
        }

        switch (s)
        {
            case State.开始人物安检:
                gameObject_planeren.SetActive(true);
                camera_ren.SetActive(true);
                m_peopleScript.StartQueue();
                break;
            case State.结束:
                App.GetLevel().LoadLevel(App.GetData().sceneName.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync);
                break;
        }

        m_state = s;
    }

    public void EndScene() => SetState(State.结束);

    protected override void OnFirstFrame()
    {
        App.GetTool().Delay(FadeInDelaySeconds, FadeScene.FadeIn);
        SetState(State.开始人物安检);
    }
}
