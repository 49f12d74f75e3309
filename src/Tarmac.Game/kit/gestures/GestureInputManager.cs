using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Gestures;

namespace Tarmac.Game.Kit;

/// <summary>
/// Passes the recognizer's finger downs and ups on to its subscribers, except fingers over a widget tagged "UI", so
/// that tapping a button never also drives the scene. It listens to the given recognizer, or to the one that exists.
/// </summary>
public sealed class GestureInputManager : Script
{
    public const string UiTag = "UI";

    public FingerDownHandler? m_onFingerDown;
    public FingerUpHandler? m_onFingerUp;

    /// <summary>The recognizer to listen to; when left empty the running one is found at enable.</summary>
    public GestureRecognizer? recognizer;

    private readonly Action<int, Vector2> _down;
    private readonly Action<int, Vector2, float> _up;
    private GestureRecognizer? _listening;

    public GestureInputManager()
    {
        _down = OnFingerDown;
        _up = OnFingerUp;
    }

    public delegate void FingerDownHandler(int fingerId, Vector2 screenPosition);

    public delegate void FingerUpHandler(int fingerId, Vector2 screenPosition, float heldSeconds);

    public void AddFingerDown(FingerDownHandler handler) => m_onFingerDown += handler;

    public void RemoveFingerDown(FingerDownHandler handler) => m_onFingerDown -= handler;

    public void AddFingerUp(FingerUpHandler handler) => m_onFingerUp += handler;

    public void RemoveFingerUp(FingerUpHandler handler) => m_onFingerUp -= handler;

    public void OnFingerDown(int fingerId, Vector2 screenPosition)
    {
        if (!IsOverUi(screenPosition))
        {
            EventRaiser.Raise(Runtime.Log, m_onFingerDown, this, h => h(fingerId, screenPosition));
        }
    }

    public void OnFingerUp(int fingerId, Vector2 screenPosition, float heldSeconds)
    {
        if (!IsOverUi(screenPosition))
        {
            EventRaiser.Raise(Runtime.Log, m_onFingerUp, this, h => h(fingerId, screenPosition, heldSeconds));
        }
    }

    protected override void OnEnable()
    {
        _listening = recognizer ?? Runtime.FindComponent<GestureRecognizer>(includeInactive: true);
        if (_listening is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no gesture recognizer to listen to; fingers reach no subscriber.");
            return;
        }

        _listening.FingerDown += _down;
        _listening.FingerUp += _up;
    }

    protected override void OnDisable()
    {
        if (_listening is not null)
        {
            _listening.FingerDown -= _down;
            _listening.FingerUp -= _up;
            _listening = null;
        }
    }

    private bool IsOverUi(Vector2 screenPosition)
        => Runtime.UIEvents.FindTouched(screenPosition, widgetsOnly: true) is { } hit && hit.Object.CompareTag(UiTag);
}
