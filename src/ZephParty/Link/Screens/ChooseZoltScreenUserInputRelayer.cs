using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>Turns a tapped console button into the screen's input event.</summary>
public class ChooseZoltScreenUserInputRelayer : GuiUserInputRelayer<ChooseZoltScreenDeviecSpecificUserInputs, ChooseZoltScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var seen = new HashSet<object>();
        foreach (var inputs in new[] { tabletInputs, mobileInputs })
        {
            var container = inputs?.buttonContainer;
            // phone and tablet may share one container; it must forward each tap once
            if (container != null && seen.Add(container)) container.ConnectButtonClickedEvent.RegisterListener(UserInputEvent.Trigger);
            var help = inputs?.connectionHelpButton;
            if (help != null && seen.Add(help)) help.ButtonClickedEvent.RegisterListener(() => UserInputEvent.Trigger(new ChooseZoltScreenConnectionHelpClickedEventArgs()));
        }
    }
}
