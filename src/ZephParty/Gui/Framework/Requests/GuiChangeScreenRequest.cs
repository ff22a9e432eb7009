/*
 * Bundles the target screen, the current screen's outro, the intro that follows, an optional
 * configuration and the priority, and takes them to the screen request processor through the
 * two-step handshake of its base class.
 */
namespace ZephParty.Gui.Framework.Requests;

/// <summary>The one way to change screen.</summary>
public class GuiChangeScreenRequest : GuiScreenRequest
{
    public enum eChangePriority
    {
        /// <summary>The current screen's outro first.</summary>
        NORMAL = 0,
        /// <summary>The new screen's intro at once.</summary>
        IMMEDIATE = 1,
    }

    /// <summary>
    /// No argument has a default, so the caller settles each choice; the return to the initial
    /// screen, for example, passes the standard transition twice, no configuration, NORMAL and
    /// false.
    /// </summary>
    public GuiChangeScreenRequest(eGuiScreenType zScreenType, eGuiScreenTransitionType zOutroTransitionType,
        eGuiScreenTransitionType zSubsequentIntroTransitionType, GuiScreenInitialConfiguration? zInitialConfiguration,
        eChangePriority zChangePriority, bool zChangeEvenIfSame)
    {
        ScreenType = zScreenType;
        OutroTransitionType = zOutroTransitionType;
        SubsequentIntroTransitionType = zSubsequentIntroTransitionType;
        InitialConfiguration = zInitialConfiguration;
        ChangePriority = zChangePriority;
        ChangeEvenIfSame = zChangeEvenIfSame;
    }

    public eGuiScreenType ScreenType { get; set; }
    public eGuiScreenTransitionType OutroTransitionType { get; set; }
    public eGuiScreenTransitionType SubsequentIntroTransitionType { get; set; }
    public GuiScreenInitialConfiguration? InitialConfiguration { get; set; }
    public eChangePriority ChangePriority { get; set; }
    public bool ChangeEvenIfSame { get; set; }

    public override void PerformProcessorHandshake(GuiScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
