namespace ZephParty.Engine.Mathx;

/// <summary>One key of an animation curve: time, value and the slopes arriving at (in) and leaving (out) it. An
/// infinite tangent makes the segment a step.</summary>
public struct Keyframe : IEquatable<Keyframe>
{
    public float Time;
    public float Value;
    public float InTangent;
    public float OutTangent;
    /// <summary>Kept for the saved form; evaluation uses the tangents alone.</summary>
    public int TangentMode;

    public Keyframe(float zTime, float zValue, float zInTangent = 0f, float zOutTangent = 0f)
    {
        Time = zTime; Value = zValue; InTangent = zInTangent; OutTangent = zOutTangent; TangentMode = 0;
    }

    public readonly bool Equals(Keyframe zOther)
        => Time == zOther.Time && Value == zOther.Value && InTangent == zOther.InTangent && OutTangent == zOther.OutTangent && TangentMode == zOther.TangentMode;
    public override readonly bool Equals(object? zObj) => zObj is Keyframe k && Equals(k);
    public override readonly int GetHashCode() => HashCode.Combine(Time, Value, InTangent, OutTangent, TangentMode);
    public override readonly string ToString() => $"Key({Time}, {Value}, in {InTangent}, out {OutTangent})";
}
