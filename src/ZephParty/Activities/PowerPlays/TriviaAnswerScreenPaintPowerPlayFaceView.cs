using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The face of the player who threw a splat, in the splat.</summary>
public class TriviaAnswerScreenPaintPowerPlayFaceView : Component
{
    public TextureWidget? faceTexture;

    protected override void Awake()
    {
        base.Awake();
        if (faceTexture != null) faceTexture.MainTexture = null;
    }
}
