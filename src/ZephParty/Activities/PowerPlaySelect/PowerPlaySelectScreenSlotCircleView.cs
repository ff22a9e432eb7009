using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The ring the targets sit around: the question's colour, or the rainbow picture in rainbow mode. The
/// plain ring is a widget of its own under which the rainbow picture shows, so the display's clearing of pictures it
/// did not load never touches the shared ring texture.</summary>
public class PowerPlaySelectScreenSlotCircleView : ControlledImageDisplay
{
    public const string PATH_TO_FOLDER_IN_CONTROLLER_IMAGES = "Rainbow/";
    public const string RAINBOW_IMAGE = PATH_TO_FOLDER_IN_CONTROLLER_IMAGES + "RainbowBg";

    public Texture2D? basicTex;
    public TextureWidget? basicWidget;
    public bool isInRainbowMode;

    public void BeforeFirstRefresh(QuestionColourState? zColours)
    {
        isInRainbowMode = zColours?.IsInRainbowMode == true;
        if (SceneObject.ActiveSelf != isInRainbowMode) SceneObject.SetActive(isInRainbowMode);
        if (isInRainbowMode)
        {
            DisplayImage(RAINBOW_IMAGE);
            return;
        }
        DisplayNothing();
        if (basicWidget == null) return;
        basicWidget.MainTexture = basicTex;
        if (zColours is { HasStateGotColours: true } && PartyGameColourProvider.Instance?.GetColoursByType(zColours.CurrentColour) is { } setting)
            basicWidget.Color = setting.SecondBackgroundTint;
    }
}
