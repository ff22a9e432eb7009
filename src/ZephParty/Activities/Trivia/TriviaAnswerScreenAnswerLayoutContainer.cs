/*
 * Holds the answer layout in use and keeps its object active. PrepareLayout has to run before
 * CurrentLayout gives anything but null; calling it again is cheap.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Trivia;

public class TriviaAnswerScreenAnswerLayoutContainer : Component
{
    public TriviaAnswerScreenAnswerLayout? fourAnswerLayout;

    private TriviaAnswerScreenAnswerLayout? currentLayout;

    public TriviaAnswerScreenAnswerLayout? CurrentLayout => currentLayout;

    protected override void Awake()
    {
        base.Awake();
        // Starts inactive until PrepareLayout switches it on.
        if (fourAnswerLayout != null) fourAnswerLayout.SceneObject.SetActive(false);
    }

    /// <summary>With or without a top bar the four-answer layout is the one used.</summary>
    public void PrepareLayout() => MakeCurrent(fourAnswerLayout);

    private void MakeCurrent(TriviaAnswerScreenAnswerLayout? zLayout)
    {
        // A repeated call ends here, so anchors are updated on a change of layout and not on every
        // refresh. A null layout leaves the current one in place.
        if (zLayout == null || zLayout == currentLayout) return;
        currentLayout?.SceneObject.SetActive(false);
        zLayout.SceneObject.SetActive(true);
        zLayout.UpdateAnchors();
        currentLayout = zLayout;
    }
}
