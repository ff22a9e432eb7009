using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Party;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>One side of the attack half: the other team's character standing where a power play will land.</summary>
public class PassPlayChoosePowerplayAvatarSelectionView : Component
{
    public PassPlayPlayerState.ePlayerID playerID;
    public AvatarImageDisplay? avatarDisplay;
    public Label? punctuationLabel;
    public SceneObject? highlightTexture;
    public TimelineController? outroTimeline;

    public TimelineController? OutroTimeline => outroTimeline;
}
