using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>What the general holding screen shows: an optional message (a string id or the console's own text)
/// and whether it asks for the small camera.</summary>
public class HoldingScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public const string WAIT_FOR_OTHER_PLAYERS_INSTRUCTION = "WaitForOtherPlayersInstruction";

    public static readonly HoldingScreenInitialConfiguration WithSmallCamera = new(eGuiScreenOverlaySupportType.FORCE_APPEAR);
    public static readonly HoldingScreenInitialConfiguration WithoutSmallCamera = new(eGuiScreenOverlaySupportType.NOT_SUPPORTED);

    public string customText = string.Empty;
    public bool customTextIsStringId;
    public eGuiScreenOverlaySupportType smallCameraSupport;

    public HoldingScreenInitialConfiguration() : this(eGuiScreenOverlaySupportType.NONE)
    {
    }

    public HoldingScreenInitialConfiguration(eGuiScreenOverlaySupportType zSmallCameraSupport)
    {
        smallCameraSupport = zSmallCameraSupport;
    }

    public string CustomText
    {
        get => customText;
        set => customText = value ?? string.Empty;
    }

    public bool CustomTextIsStringId
    {
        get => customTextIsStringId;
        set => customTextIsStringId = value;
    }

    public eGuiScreenOverlaySupportType SmallCameraSupport
    {
        get => smallCameraSupport;
        set => smallCameraSupport = value;
    }

    /// <summary>After the profile: waiting for the others, with or without the small camera.</summary>
    public static HoldingScreenInitialConfiguration PostProfile(bool zShowPortraitPhotoControls)
    {
        var config = (zShowPortraitPhotoControls ? WithSmallCamera : WithoutSmallCamera).Clone();
        config.CustomText = WAIT_FOR_OTHER_PLAYERS_INSTRUCTION;
        config.CustomTextIsStringId = true;
        return config;
    }
}
