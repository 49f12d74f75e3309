namespace Tarmac.Game.Flight;

/// <summary>
/// The manager of a flight scene with a single plane: it flies the scene's <see cref="MainGameManager.m_Player"/>
/// without choosing (the inherited <see cref="MainGameManager.Russia"/> goes unread); otherwise as <see cref="MainGameManager"/>.
/// </summary>
public sealed class MainGameManager2 : MainGameManager
{
    protected override void OnCreate() => FlightSetUp.WirePlayer(this, m_Player, ref m_planeScript, ref captainScript, followPlayer);
}
