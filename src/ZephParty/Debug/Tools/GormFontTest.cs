using System.Globalization;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;

namespace ZephParty.Debug.Tools;

/// <summary>
/// A font rendering test: each size step sets the test text one point larger, on the label itself or on a new copy
/// stacked above the last, while a label reports the size of the font texture shown beside it.
/// </summary>
public class GormFontTest : Component
{
    /// <summary>Every Latin letter and digit and the punctuation of a keyboard.</summary>
    public const string TEST_TEXT = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789[];'#,./{}:@~<>?`\u00AC-_=+!\u00A3$%^&*()";

    public Label? comparisonLabel;
    public bool duplicate;
    public Label? texDeetsLabel;
    public GuiTexture? fontTextureDisplay;
    public Transform? labelCont;
    public int nextDuplicateNumber = 1;
    public Label? originalLabel;
    public Label? previousLabel;
    public GormFontTestDrawing? drawing;
    public int originalFontSize = 10;

    private readonly Action<GuiFont> onFontTextureRebuilt = OnFontTextureRebuilt;

    protected override void Awake()
    {
        base.Awake();
        StaticCheatObject.RegisterForCheat("GormFontTest/SizeUp", CreateNewLabel);
        StaticCheatObject.RegisterForCheat("GormFontTest/ResetSize", ResetSize);
        StaticCheatObject.RegisterForCheat("GormFontTest/ToggleComparison", ToggleComparisonVisibility);
        StaticCheatObject.RegisterForCheat("GormFontTest/On", On);
        StaticCheatObject.RegisterForCheat("GormFontTest/Off", Off);
        if (originalLabel != null) originalFontSize = originalLabel.FontSize;
        drawing = GetComponent<GormFontTestDrawing>();
        GuiFont.TextureRebuilt += onFontTextureRebuilt;
    }

    protected override void OnDestroy()
    {
        // The notice is app-wide: a test that is gone must not stay on it.
        GuiFont.TextureRebuilt -= onFontTextureRebuilt;
        base.OnDestroy();
    }

    private static void OnFontTextureRebuilt(GuiFont zFont) { }

    public void CreateNewLabel()
    {
        var source = previousLabel ?? originalLabel;
        if (source == null || originalLabel == null) return;
        Label target;
        if (!duplicate) target = originalLabel;
        else
        {
            var clone = originalLabel.SceneObject.Clone(labelCont?.SceneObject);
            clone.Transform.LocalPosition = source.Transform.LocalPosition + new System.Numerics.Vector3(0f, source.Height, 0f);
            // The newest label sits at the container's origin.
            if (labelCont != null) labelCont.LocalPosition = -clone.Transform.LocalPosition;
            target = clone.GetComponent<Label>()!;
        }
        target.FontSize = source.FontSize + 1;
        target.Text = TEST_TEXT;
        previousLabel = target;
        nextDuplicateNumber++;
    }

    public void ResetSize()
    {
        if (previousLabel != null) previousLabel.FontSize = originalFontSize;
    }

    public void ToggleComparisonVisibility()
    {
        if (comparisonLabel != null) comparisonLabel.SceneObject.SetActive(!comparisonLabel.SceneObject.ActiveSelf);
    }

    public void On() => SetShowing(true);

    public void Off() => SetShowing(false);

    private void SetShowing(bool zShowing)
    {
        SceneObject.SetActive(zShowing);
        drawing?.cubeContainer?.SetActive(zShowing);
    }

    protected override void Update()
    {
        base.Update();
        var texture = fontTextureDisplay?.MainTexture;
        if (texture != null && texDeetsLabel != null) texDeetsLabel.Text = texture.Width.ToString(CultureInfo.InvariantCulture) + " x " + texture.Height.ToString(CultureInfo.InvariantCulture);
    }
}
