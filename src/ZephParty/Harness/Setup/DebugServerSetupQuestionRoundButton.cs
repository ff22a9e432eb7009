using ZephParty.Engine.Gui;

namespace ZephParty.Harness.Setup;

/// <summary>Shows a question's type; its row opens the type choice on a click.</summary>
public class DebugServerSetupQuestionRoundButton : DebugServerSetupButton
{
    public Label? roundLabel;
}
