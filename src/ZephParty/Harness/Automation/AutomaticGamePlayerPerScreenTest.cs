using ZephParty.Gui.Framework;

namespace ZephParty.Harness.Automation;

/// <summary>A sub-test for one screen, appropriate while that screen shows and is not coming in.</summary>
public class AutomaticGamePlayerPerScreenTest : AutomaticGamePlayerSubTest
{
    public eGuiScreenType screenType;

    public override bool IsAppropriate
    {
        get
        {
            var current = GuiController.TryCurrentAppGuiState()?.CurrentScreen;
            return current != null && current.ScreenType == screenType
                   && current is not TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_IN };
        }
    }

    public override string GetTestName() => "ScreenTest_" + screenType;

    /// <summary>The errors logged while this sub-test ran, or "no errors": a per-screen record carries what went
    /// wrong on its screen, as a per-overlay record does.</summary>
    public virtual string GetErrors() => results == null || results.otherData.Length == 0 ? "no errors" : results.otherData;

    public override void GatherResults()
    {
        if (results != null) results.otherData = GetErrors();
        base.GatherResults();
    }
}
