using ZephParty.Camera.FaceTracking.Props;

namespace ZephParty.Party;

/// <summary>One avatar character: the id the console protocol uses, the type the screens draw, its place in the
/// offered order and its face-tracking prop.</summary>
public sealed class CharacterData
{
    public CharacterData(ePlayerAvatarType zCharacter, string zAvatarId, int zIndex, ePropType zProp)
    {
        Character = zCharacter;
        AvatarId = zAvatarId;
        Index = zIndex;
        Prop = zProp;
    }

    public ePlayerAvatarType Character { get; }
    public string AvatarId { get; }
    public int Index { get; }
    public ePropType Prop { get; }
}
