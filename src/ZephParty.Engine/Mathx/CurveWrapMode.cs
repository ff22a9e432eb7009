namespace ZephParty.Engine.Mathx;

/// <summary>How an animation curve answers outside its keys. The numbers are those of the curves' saved form.</summary>
public enum CurveWrapMode
{
    Default = 0,
    /// <summary>Holds the end key's value (as <see cref="ClampForever"/>).</summary>
    Once = 1,
    Clamp = 1,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
