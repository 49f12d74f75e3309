using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.Hose;

/// <summary>One plane of a hose scene as laid out: its inactive holder, its filler flap and its slide guide.</summary>
public sealed record HosePlane(SceneObject Plane, SceneObject Flap, SceneObject Guide);
