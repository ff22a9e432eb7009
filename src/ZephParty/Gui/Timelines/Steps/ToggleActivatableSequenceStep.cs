/*
 * When triggered, looks up an IActivatable on each listed object and calls Activate or Deactivate
 * on it according to one flag.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>Activates or deactivates the first activatable component of each listed object.</summary>
public class ToggleActivatableSequenceStep : InstantEventSequenceStep
{
    public List<SceneObject?> activatables = new();
    public bool activate = true;

    protected override void Trigger()
    {
        foreach (var o in activatables)
        {
            // Entries that are null, destroyed or without an IActivatable are passed over, and the
            // loop goes on.
            if (o is not { IsDestroyed: false } || o.GetComponent<IActivatable>() is not { } activatable) continue;
            if (activate) activatable.Activate();
            else activatable.Deactivate();
        }
    }

    public override string GenerateInspectorDisplayMessage() => activate ? "Activate" : "Deactivate";
}
