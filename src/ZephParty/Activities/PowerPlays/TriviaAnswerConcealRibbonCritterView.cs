using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>A critter carrying a ribbon with the face of a player who sent the conceal.</summary>
public class TriviaAnswerConcealRibbonCritterView : TriviaAnswerConcealCritterView
{
    public TextureWidget? ribbonFace;
    public SceneObject? ribbonArea;

    protected override void Awake()
    {
        base.Awake();
        PowerPlaySenderFace.Show(ribbonFace, null);
    }
}
