/*
 * Shows how far the current ice layer is cracked, worked out from the barriers left on an answer.
 * Awake gives the widget its own crack material, and RefreshView then writes the stage into it.
 * The last remainder is remembered, so a repeated count costs nothing.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.Powerplays;

/// <summary>The cracks in the top layer of ice: one stage more with each of the first four taps of a layer.</summary>
public class TriviaAnswerFreezeCrackPowerPlayView : Component
{
    public const string CURRENT_LAYER_PROPERTY = "_CurrentLayer";

    public TextureWidget? crackTexture;
    /// <summary>Look: draws the crack stage named by its float "_CurrentLayer".</summary>
    public Material? shaderCrackMaterial;

    private float uvHeightOverWidth;
    /// <summary>
    /// Starts at -1, which no count of zero or more leaves as a remainder, so the first refresh is
    /// carried out.
    /// </summary>
    private int numRemainingLayers = -1;

    public float UvHeightOverWidth => uvHeightOverWidth;

    public int NumRemainingLayers => numRemainingLayers;

    public Material? CrackMaterial => crackTexture?.Material;

    protected override void Awake()
    {
        base.Awake();
        if (crackTexture == null) return;
        var uv = crackTexture.UVRect;
        uvHeightOverWidth = uv.Width != 0f ? uv.Height / uv.Width : 0f;
        if (shaderCrackMaterial != null) crackTexture.Material = new Material(shaderCrackMaterial) { MainTexture = null };
    }

    public void RefreshView(int zBarriersLeft)
    {
        int perLayer = PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY;
        // Zero means the current layer is whole or no ice is left, and either way the cracks are
        // hidden.
        int remaining = zBarriersLeft % perLayer;
        if (remaining == numRemainingLayers) return;
        if (crackTexture != null)
        {
            crackTexture.SceneObject.SetActive(remaining > 0);
            if (remaining > 0)
            {
                // If a layer had 5 barriers, 8 left would give remainder 3 and stage 5 - 3 + 0.1 =
                // 2.1.
                crackTexture.Material?.SetFloat(CURRENT_LAYER_PROPERTY, perLayer - remaining + 0.1f);
                WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(crackTexture);
            }
        }
        numRemainingLayers = remaining;
    }
}
