using Tarmac.Engine.Core;

namespace Tarmac.Game.Extras.Lock;

/// <summary>
/// The parental gate of the view "Lock/NumLockView": a sum to solve before a store page opens. It holds the
/// action to run after a right answer; the question, the buttons and the behaviour come with the parental gate,
/// and until then the view carries none of its objects, so they are nullable here.
/// </summary>
public sealed class NumLockView : Script
{
    public SceneObject? _Close;
    public Transform? _QuePos;
    public SceneObject? _HiEn;
    public SceneObject? _HiCn;
    public SceneObject? _HiCnTr;
    public SceneObject? _HiKo;
    public SceneObject? _HiJa;
    public SceneObject? _HiRussian;
    public SceneObject? _HiSpanish;
    public SceneObject? _HiFrench;
    public SceneObject[] _Anses = [];

    private Action? m_onSolved;

    /// <summary>The action given by <see cref="SetOnSolved"/>; may be empty.</summary>
    public Action? SolvedAction => m_onSolved;

    /// <summary>Stores the action to run after a right answer; called when the view is opened.</summary>
    public void SetOnSolved(Action? action) => m_onSolved = action;
}
