namespace Tarmac.Engine.UI;

/// <summary>When a touch's release counts as a click. Every touch starts in <see cref="Always"/> at its press.</summary>
public enum UIClickMode
{
    /// <summary>A release over the pressed object clicks it.</summary>
    Always,

    /// <summary>As <see cref="Always"/>, and the touch's total movement must stay under the click threshold.</summary>
    BasedOnMovement,

    /// <summary>No click is sent.</summary>
    None,
}
