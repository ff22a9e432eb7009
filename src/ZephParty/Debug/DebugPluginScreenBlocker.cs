using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

/// <summary>Shows what a simulated device service would have done (the desktop's share), until a game time; then
/// clears its texts and image.</summary>
public class DebugPluginScreenBlocker : Component
{
    public static float ShowUntilTime = -1f;
    public static Rect PopoverRect = new(0f, 0f, 1f, 1f);
    public static string Title = "";
    public static Texture2D? Image;
    public static string Caption = "";

    public SceneObject? blocker;
    public TextureWidget? imageDisplay;
    public Label? captionLabel;
    public Label? titleLabel;
    private string? shownCaption;
    private string? shownTitle;

    protected override void Update()
    {
        bool show = (World?.Time.Time ?? 0f) < ShowUntilTime;
        if (blocker != null && blocker.ActiveSelf != show) blocker.SetActive(show);
        if (show)
        {
            // Set once per new text: the label holds the text as prepared for drawing (right to left for Arabic).
            if (captionLabel != null && shownCaption != Caption) RTLHelper.SetLabelText(shownCaption = Caption ?? "", captionLabel);
            if (titleLabel != null && shownTitle != Title) RTLHelper.SetLabelText(shownTitle = Title ?? "", titleLabel);
            if (imageDisplay != null)
            {
                if (imageDisplay.MainTexture != Image) imageDisplay.MainTexture = Image;
                if (Image != null && Image.Width > 0)
                {
                    int height = (int)MathF.Round(imageDisplay.Width * (float)Image.Height / Image.Width);
                    if (imageDisplay.Height != height) imageDisplay.Height = height;
                }
            }
        }
        else
        {
            Caption = "";
            Title = "";
            Image = null;
        }
    }
}
