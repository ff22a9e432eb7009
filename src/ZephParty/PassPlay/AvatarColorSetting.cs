using ZephParty.Engine.Mathx;
using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>The colours of one avatar character on the pass-and-play screens.</summary>
public class AvatarColorSetting
{
    public ePlayerAvatarType avatar;
    public Color majorColor = Color.White;
    public Color backdropColor = Color.Black;
    public Color minorColour = Color.Grey;
    public Color sunburstLightColour = Color.Cyan;
    public Color sunburstDarkColour = Color.Blue;
    public Color sunburstWinnerRayColour = Color.Grey;
}
