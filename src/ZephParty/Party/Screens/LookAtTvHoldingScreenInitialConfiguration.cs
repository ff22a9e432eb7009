/*
 * Supplies the look-at-TV screen's starting text and camera support, as shared static instances or
 * as a fresh configuration from GetConfigByMessageType. The screen's state takes only the text
 * from it and treats that as a string id.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>The look-at-TV holding screen's instruction: look at the TV, or get ready.</summary>
public class LookAtTvHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
    public const string LOOK_AT_TV_INSTRUCTION = "LookAtTvInstruction";
    public const string GET_READY_INSTRUCTION = "GetReadyInstruction";

    /// <summary>
    /// Hides the base field so that Clone resolves to the look-at-TV extension and returns this
    /// class.
    /// </summary>
    public static readonly new LookAtTvHoldingScreenInitialConfiguration WithSmallCamera = new(eGuiScreenOverlaySupportType.FORCE_APPEAR);
    public static readonly new LookAtTvHoldingScreenInitialConfiguration WithoutSmallCamera = new(eGuiScreenOverlaySupportType.NOT_SUPPORTED);

    /// <summary>Sends the player's eyes back to the TV once an answer is in.</summary>
    public static readonly LookAtTvHoldingScreenInitialConfiguration WithLookAtTVMessage = new() { CustomText = LOOK_AT_TV_INSTRUCTION };

    public static readonly LookAtTvHoldingScreenInitialConfiguration WithGetReadyMessage = new() { CustomText = GET_READY_INSTRUCTION };

    public LookAtTvHoldingScreenInitialConfiguration() : this(eGuiScreenOverlaySupportType.NONE)
    {
    }

    public LookAtTvHoldingScreenInitialConfiguration(eGuiScreenOverlaySupportType zSmallCameraSupport) : base(zSmallCameraSupport)
    {
    }

    public static LookAtTvHoldingScreenInitialConfiguration GetConfigByMessageType(bool zIsGetReady, bool zShowCamera)
    {
        // Cloned because the next lines change it and the static instances are shared. For
        // example, get-ready without the camera gives NOT_SUPPORTED with GET_READY_INSTRUCTION.
        var config = (zShowCamera ? WithSmallCamera : WithoutSmallCamera).Clone();
        config.CustomText = zIsGetReady ? GET_READY_INSTRUCTION : LOOK_AT_TV_INSTRUCTION;
        // Clone leaves this flag clear, so it is set here.
        config.CustomTextIsStringId = true;
        return config;
    }
}
