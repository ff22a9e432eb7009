/*
 * Offers a three-component tunable as a slider, using the base class's getter and setter
 * unchanged.
 */
using System.Numerics;
using ZephParty.Debug.Tools;

namespace ZephParty.Debug.Cheats;

public class CheatVector3 : CheatVariable<Vector3>
{
    private readonly Vector3 min;
    private readonly Vector3 max;

    public CheatVector3(string zName, Vector3 zValue, Vector3 zMin, Vector3 zMax) : base(zName, zValue)
    {
        // Bounds come before Initialise because it registers immediately and hands them over.
        min = zMin;
        max = zMax;
        Initialise();
    }

    public Vector3 Min => min;
    public Vector3 Max => max;

    public override void Register() => StaticCheatObject.RegisterVector3SliderCheat(name, min, max, SetValue, GetValue);
}
