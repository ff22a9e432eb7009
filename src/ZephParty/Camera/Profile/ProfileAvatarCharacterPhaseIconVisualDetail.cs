using System.Numerics;

namespace ZephParty.Camera.Profile;

/// <summary>An icon look in one phase: its colour and its sprite's custom tangent values.</summary>
public class ProfileAvatarCharacterPhaseIconVisualDetail : ProfileAvatarCharacterPhaseVisualDetail
{
    public Vector4 tangentValues;
}
