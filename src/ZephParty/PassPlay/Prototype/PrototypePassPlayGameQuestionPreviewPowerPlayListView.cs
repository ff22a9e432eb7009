/*
 * Keeps one spawned entry for each power play in a column, reusing the entries while the count is
 * unchanged and refilling them at each refresh.
 */
using System.Numerics;
using ZephParty.Party.Messages;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.Prototype;

/// <summary>The power plays aimed at the previewed question, one entry each, laid out in a column.</summary>
public class PrototypePassPlayGameQuestionPreviewPowerPlayListView : Component
{
    public Func<SceneObject, PrototypePassPlayGameQuestionPreviewPowerPlayView>? spawnElement;
    public float spacing = 170f;
    private readonly List<PrototypePassPlayGameQuestionPreviewPowerPlayView> elements = new();

    public IReadOnlyList<PrototypePassPlayGameQuestionPreviewPowerPlayView> Elements => elements;

    public void RefreshView(IReadOnlyList<PowerPlay.PowerType> zPowerTypes)
    {
        // Without a spawner the list stays empty, and the loop below runs over the entries, not
        // the types, so it then does nothing.
        if (elements.Count != zPowerTypes.Count)
        {
            foreach (var e in elements) e.SceneObject.Destroy();
            elements.Clear();
            for (int i = 0; i < zPowerTypes.Count && spawnElement != null; i++) elements.Add(spawnElement(SceneObject));
        }
        for (int i = 0; i < elements.Count; i++)
        {
            elements[i].Populate(zPowerTypes[i]);
            // Entries run downwards: at the default spacing the third sits at -340.
            elements[i].Transform.LocalPosition = new Vector3(0f, -i * spacing, 0f);
        }
    }
}
