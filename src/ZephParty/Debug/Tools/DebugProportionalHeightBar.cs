/*
 * Stretches its object vertically by putting the given value in scale.Y, keeping the configured X
 * and Z.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

public class DebugProportionalHeightBar : Component
{
    public Vector3 scale = Vector3.One;

    public void DoUpdate(float zValue)
    {
        scale.Y = zValue;
        Transform.LocalScale = scale;
    }
}
