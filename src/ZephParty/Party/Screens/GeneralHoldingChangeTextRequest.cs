namespace ZephParty.Party.Screens;

/// <summary>Gives the shown general holding screen a new message at once.</summary>
public class GeneralHoldingChangeTextRequest : GeneralHoldingScreenRequest
{
    public GeneralHoldingChangeTextRequest(string? zMessageText, bool zIsTextStringId)
    {
        MessageText = zMessageText;
        IsTextStringId = zIsTextStringId;
    }

    public string? MessageText { get; }

    public bool IsTextStringId { get; }

    public override void PerformProcessorHandshake(GeneralHoldingScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
