using Tarmac.Engine.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>Marks the snow storm's object as the one its sounds belong to; it does nothing by itself.</summary>
public sealed class IceSnowAudio : Component;
