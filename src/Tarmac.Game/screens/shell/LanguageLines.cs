using Tarmac.Engine.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>A dialog's line in each language, in the order of <see cref="ShellDialog.LanguageNames"/>; a dialog takes them apart into its own fields.</summary>
internal sealed record LanguageLines(
    SceneObject Chinese,
    SceneObject English,
    SceneObject Japanese,
    SceneObject Korean,
    SceneObject ChineseTr,
    SceneObject Russian,
    SceneObject Spanish,
    SceneObject French);
