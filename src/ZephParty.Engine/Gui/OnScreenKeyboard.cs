namespace ZephParty.Engine.Gui;

/// <summary>The system keyboard input fields share on a phone. The desktop has none (the physical keyboard types),
/// so fields open one only where the engine reports support.</summary>
public sealed class OnScreenKeyboard
{
    public bool Active { get; private set; } = true;
    public string Text { get; set; } = "";

    public void Hide() => Active = false;
}
