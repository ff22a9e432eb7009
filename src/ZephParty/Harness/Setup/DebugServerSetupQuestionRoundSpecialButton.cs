using ZephParty.Engine.Gui;

namespace ZephParty.Harness.Setup;

/// <summary>Shows a question's special variant; its row opens the variant choice on a click.</summary>
public class DebugServerSetupQuestionRoundSpecialButton : DebugServerSetupButton
{
    public Label? specialLabel;
}
