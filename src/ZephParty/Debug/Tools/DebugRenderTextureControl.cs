/*
 * Finds the texture maker on another object, has it initialise, and hands its texture to whichever
 * of the material and the widget is set. This runs at start and again whenever the cheat is used.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;

namespace ZephParty.Debug.Tools;

/// <summary>Puts a render-texture maker's texture on a material and a GUI texture.</summary>
public class DebugRenderTextureControl : Component
{
    public const string CHEAT = "Drux/DebugRenTexControl_Init";

    public SceneObject? renderTextureCreationObject;
    public Material? mat;
    public TextureWidget? uiTex;

    protected override void Start()
    {
        Initialise();
        StaticCheatObject.RegisterForCheat(CHEAT, Initialise);
    }

    public void Initialise()
    {
        var maker = renderTextureCreationObject?.GetComponent<IRenderTextureCreation>();
        if (maker == null) return;
        // The maker is initialised before its Texture is read, so both receivers get the texture
        // of this run.
        maker.Initialise();
        if (mat != null) mat.MainTexture = maker.Texture;
        if (uiTex != null) uiTex.MainTexture = maker.Texture;
    }

    protected override void OnDestroy() => StaticCheatObject.DeregisterCheat(CHEAT);
}
