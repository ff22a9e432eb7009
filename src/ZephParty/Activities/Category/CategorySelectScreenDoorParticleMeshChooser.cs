using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Category;

/// <summary>Picks the outline the door's sparkles rise from, one per door number from 1.</summary>
public class CategorySelectScreenDoorParticleMeshChooser : Component
{
    public List<Mesh?> sparkleSpawnMeshes = new();
    public ParticleSystemIdentifier? particleSystemIdentifier;

    private Mesh? chosenMesh;

    /// <summary>The outline chosen for the door shown; none outside the list.</summary>
    public Mesh? ChosenMesh => chosenMesh;

    public void SetSparkleMesh(int zDoorNumber)
    {
        chosenMesh = zDoorNumber >= 1 && zDoorNumber <= sparkleSpawnMeshes.Count ? sparkleSpawnMeshes[zDoorNumber - 1] : null;
        // The engine's particle systems emit from their own position and take no emission outline, so the choice is
        // only kept here for the system to read.
        _ = particleSystemIdentifier?.System;
    }
}
