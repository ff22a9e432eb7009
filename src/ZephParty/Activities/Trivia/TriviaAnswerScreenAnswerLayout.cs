using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Trivia;

/// <summary>A fixed arrangement of answer slots: slot i gives answer i its size and place.</summary>
public class TriviaAnswerScreenAnswerLayout : Component
{
    public Widget? anchoringWidget;
    public List<Widget> layouts = new();
    public bool firstRun = true;

    public int NumAnswersLayout => layouts.Count;

    public Widget? GetSlot(int zIndex) => zIndex >= 0 && zIndex < layouts.Count ? layouts[zIndex] : null;

    /// <summary>The first time twice, so slots anchored to the anchoring widget settle.</summary>
    public void UpdateAnchors()
    {
        int passes = firstRun ? 2 : 1;
        firstRun = false;
        for (int p = 0; p < passes; p++)
        {
            anchoringWidget?.UpdateAnchors();
            foreach (var w in layouts) w?.UpdateAnchors();
        }
    }
}
