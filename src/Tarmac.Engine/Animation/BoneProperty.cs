namespace Tarmac.Engine.Animation;

/// <summary>What a bone timeline keys. Rotation adds degrees to the setup rotation, translation adds to the setup
/// position, scale multiplies the setup scale.</summary>
public enum BoneProperty
{
    Rotate,
    Translate,
    Scale,
}
