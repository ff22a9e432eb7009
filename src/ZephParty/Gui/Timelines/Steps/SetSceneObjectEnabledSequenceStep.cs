/*
 * Sets the active flag of each listed object to one shared value when triggered, skipping null or
 * destroyed entries.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>Switches the listed objects' own active flags on or off.</summary>
public class SetSceneObjectEnabledSequenceStep : InstantEventSequenceStep
{
    public List<SceneObject?> sceneObjects = new();
    public bool objectsEnabled = true;

    /// <summary>
    /// Trigger and the description both read this property, not the field, so an override changes
    /// both together.
    /// </summary>
    public virtual bool ObjectsEnabled => objectsEnabled;

    protected override void Trigger()
    {
        bool enabled = ObjectsEnabled;
        foreach (var o in sceneObjects)
            if (o is { IsDestroyed: false }) o.SetActive(enabled);
    }

    public override string GenerateInspectorDisplayMessage() => (ObjectsEnabled ? "Enable " : "Disable ") + SequenceStepText.Names(sceneObjects);
}
