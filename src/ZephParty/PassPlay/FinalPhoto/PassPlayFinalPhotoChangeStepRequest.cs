/*
 * Asks for a move to NextState, which is fixed at construction; the handshake passes it to the
 * processor's overload for this type.
 */
namespace ZephParty.PassPlay.FinalPhoto;

public sealed class PassPlayFinalPhotoChangeStepRequest : PassPlayFinalPhotoScreenRequest
{
    public PassPlayFinalPhotoChangeStepRequest(ePassPlayFinalPhotoState zNextState) => NextState = zNextState;

    public ePassPlayFinalPhotoState NextState { get; }

    public override void PerformProcessorHandshake(PassPlayFinalPhotoScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
