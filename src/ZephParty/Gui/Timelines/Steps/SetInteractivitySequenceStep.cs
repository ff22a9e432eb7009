/*
 * When triggered, walks the listed objects and enables or disables each IGuiInteractiveElement
 * found on them, all in the direction given by one flag.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>Switches the interactivity of every interactive element on the listed objects.</summary>
public class SetInteractivitySequenceStep : InstantEventSequenceStep
{
    public List<SceneObject?> interactiveElements = new();
    public bool elementsShouldBeInteractive = true;

    protected override void Trigger()
    {
        foreach (var o in interactiveElements)
        {
            // Null and destroyed entries are skipped, so one lost reference does not keep the
            // remaining objects from being switched.
            if (o is not { IsDestroyed: false }) continue;
            // An object may carry several interactive elements, and each one is switched.
            foreach (var element in o.GetComponents<IGuiInteractiveElement>())
            {
                if (elementsShouldBeInteractive) element.EnableInteractivity();
                else element.DisableInteractivity();
            }
        }
    }

    public override string GenerateInspectorDisplayMessage()
        => (elementsShouldBeInteractive ? "Enable interactivity " : "Disable interactivity") + SequenceStepText.Names(interactiveElements);
}
