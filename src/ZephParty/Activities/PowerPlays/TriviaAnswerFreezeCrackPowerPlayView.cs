using ZephParty.Activities.Trivia;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The cracks in the top layer of ice. A layer takes <see cref="PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY"/>
/// taps and the last one breaks it; the taps before it spread over the crack picture's
/// <see cref="PowerPlayEffectLook.CRACK_STAGES"/> stages, so the tap before the break always shows the last stage
/// (one stage a tap while the two agree, as they do now).</summary>
public class TriviaAnswerFreezeCrackPowerPlayView : Component
{
    public const string CURRENT_LAYER_PROPERTY = "_CurrentLayer";
    /// <summary>The shader's count of stages in the picture's red channel (stage / count).</summary>
    public const string NUM_STAGES_PROPERTY = "_NumStages";

    public TextureWidget? crackTexture;
    /// <summary>Look: draws the crack stage named by its float "_CurrentLayer".</summary>
    public Material? shaderCrackMaterial;

    private float uvHeightOverWidth;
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
        crackTexture.Material?.SetFloat(NUM_STAGES_PROPERTY, PowerPlayEffectLook.CRACK_STAGES);
    }

    /// <summary>The stage shown after some taps into a layer of the given taps (the last of which breaks it): the
    /// taps before the break spread evenly over the stages, rounded up, so the first tap shows a crack and the one
    /// before the break the last stage. With more taps than stages some taps repeat a stage; with fewer, stages are
    /// skipped.</summary>
    public static int CrackStageAfterTaps(int zTapsIntoLayer, int zTapsPerLayer, int zStages)
    {
        int cracking = zTapsPerLayer - 1;
        if (zTapsIntoLayer <= 0 || cracking <= 0 || zStages <= 0) return 0;
        return (Math.Min(zTapsIntoLayer, cracking) * zStages + cracking - 1) / cracking;
    }

    public void RefreshView(int zBarriersLeft)
    {
        int perLayer = PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY;
        int remaining = zBarriersLeft % perLayer;
        if (remaining == numRemainingLayers) return;
        if (crackTexture != null)
        {
            crackTexture.SceneObject.SetActive(remaining > 0);
            if (remaining > 0)
            {
                int stage = CrackStageAfterTaps(perLayer - remaining, perLayer, PowerPlayEffectLook.CRACK_STAGES);
                crackTexture.Material?.SetFloat(CURRENT_LAYER_PROPERTY, stage + 0.1f);
                WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(crackTexture);
            }
        }
        numRemainingLayers = remaining;
    }
}
