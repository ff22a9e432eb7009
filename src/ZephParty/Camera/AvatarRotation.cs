using ZephParty.Party;

namespace ZephParty.Camera;

/// <summary>The dial angle that shows a character in the second stage.</summary>
public class AvatarRotation
{
    public ePlayerAvatarType avatar;
    public float angle;
}
