namespace ZephParty.Gui.Widgets;

/// <summary>What a text field notification carries: the entered text.</summary>
public class GuiInputFieldEventArgs
{
    public GuiInputFieldEventArgs(string zEnteredText) => EnteredText = zEnteredText;

    public string EnteredText { get; }
}
