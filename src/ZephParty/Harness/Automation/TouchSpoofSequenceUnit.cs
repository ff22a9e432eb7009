using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Harness.Automation;

/// <summary>An authored list of spoofs that loads into the app's one sequence, once or looping.</summary>
public class TouchSpoofSequenceUnit : Component
{
    public bool loop;
    public List<BaseTouchSpoof> entries = new();

    public bool Loop { get => loop; set => loop = value; }

    public void SetSequence()
    {
        var input = TouchInputSingleton.Instance;
        if (input == null) return;
        input.SetTouchSpoofEntries(entries);
        input.SetLoop(loop);
    }

    public void ClearSequence() => TouchInputSingleton.Instance?.ClearSpoofEntries();
}
