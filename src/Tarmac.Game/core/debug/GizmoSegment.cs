using System.Numerics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Core;

/// <summary>One line of a layout outline in world x and y; <see cref="Color"/> null means the current outline colour.</summary>
public readonly record struct GizmoSegment(Vector2 From, Vector2 To, Color? Color = null);
