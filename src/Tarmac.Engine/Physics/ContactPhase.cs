namespace Tarmac.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
