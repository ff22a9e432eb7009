using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The ice: its look follows how many whole layers are left, and the top layer shows its sender's face.</summary>
public class TriviaAnswerFreezeButtonVisualPowerPlayView : Component
{
    /// <summary>Look: the ice with k whole layers left is element k - 1 (the pictures are drawn for one to
    /// <see cref="Trivia.PowerPlayEffectLook.MAX_ICE_LAYERS"/> layers); more layers than pictures show the thickest.</summary>
    public List<Texture> layerTextures = new();
    public TextureWidget? buttonTexture;
    public TriviaAnswerFreezeFaceVisualPowerPlayView? faceVisual;

    private int currentLayer = -1;

    public int CurrentLayer => currentLayer;

    public void RefreshView(int zBarriersLeft, int zTotalBarriers, IReadOnlyList<string> zPortraitIds)
    {
        int perLayer = PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY;
        int broken = (zTotalBarriers - zBarriersLeft) / perLayer;
        faceVisual?.RefreshLayerFaceTexture(broken, zPortraitIds);
        int layersLeft = zTotalBarriers / perLayer - broken;
        if (layersLeft == currentLayer) return;
        int look = Math.Min(layersLeft, layerTextures.Count);
        if (look > 0 && buttonTexture != null) buttonTexture.MainTexture = layerTextures[look - 1];
        currentLayer = layersLeft;
    }
}
