namespace ZephParty.Engine.Animation;

/// <summary>What one track of a clip drives on its target object.</summary>
public enum AnimatedProperty
{
    LocalPositionX,
    LocalPositionY,
    LocalPositionZ,
    LocalScaleX,
    LocalScaleY,
    LocalScaleZ,
    LocalRotationZ,
    /// <summary>The object's own active flag: on while the curve is at 0.5 or above.</summary>
    Active,
}
