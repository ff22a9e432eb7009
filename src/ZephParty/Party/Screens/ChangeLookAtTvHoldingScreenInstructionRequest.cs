namespace ZephParty.Party.Screens;

/// <summary>Changes the shown look-at-TV screen's title without entering the screen again.</summary>
public class ChangeLookAtTvHoldingScreenInstructionRequest : LookAtTvHoldingScreenRequest
{
    public ChangeLookAtTvHoldingScreenInstructionRequest(string zInstructionId) => InstructionId = zInstructionId;

    public string InstructionId { get; }

    public override void PerformProcessorHandshake(LookAtTvHoldingScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
