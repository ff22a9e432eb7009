namespace ZephParty.Harness.Setup;

/// <summary>Its row listens to its click and removes the row's question.</summary>
public class DebugServerSetupRemoveQuestionButton : DebugServerSetupButton
{
}
