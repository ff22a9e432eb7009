/*
 * Sends a screen change request through CheatHub, either from a button or from a routine that
 * counts down frames. The button's path takes the screen's name at Start, while the request reads
 * the field when it is sent.
 */
using System.Collections;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Timing;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Debug.Cheats;

/// <summary>Changes to a scene-set screen from a button, or on its own a few frames after it starts.</summary>
public class CheatGoToScreen : Component
{
    public eGuiScreenType screen;
    public bool runAtStart;
    public int framesToWait = 5;

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat(CheatPaths.DRUX_GO_TO_SCREEN_ + screen, ChangeScreen);
        if (runAtStart) StartRoutine(ChangeAfterFrames());
    }

    private IEnumerator ChangeAfterFrames()
    {
        // The field itself is the counter: 5 yields five times and ends at 0, while zero or less
        // changes the screen without waiting.
        while (framesToWait > 0)
        {
            framesToWait--;
            yield return WaitForFrame.Instance;
        }
        ChangeScreen();
    }

    public void ChangeScreen() => CheatHub.Process(new GuiChangeScreenRequest(screen, eGuiScreenTransitionType.STANDARD_VANILLA,
        eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
}
