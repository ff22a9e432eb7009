using System.Numerics;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One frame of a bomb's fizzing: its picture and how the picture is turned.</summary>
[Serializable]
public class BombAnimationData
{
    public string spriteName = "";
    public Vector3 rotation;

    public string SpriteName => spriteName;

    public Vector3 Rotation => rotation;
}
