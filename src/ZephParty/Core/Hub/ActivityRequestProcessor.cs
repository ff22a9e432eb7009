namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="ActivityRequest"/>. The question activity requests go to their own
/// processor; each activity adds its processor and its request base's overload in its own folder.</summary>
public partial class ActivityRequestProcessor : RequestProcessor
{
    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        base.SetSystemInterfaceReference(zRequestProcessorInterface);
        PassOnQuestionReference(zRequestProcessorInterface);
        PassOnTriviaReference(zRequestProcessorInterface);
        PassOnDeployAbilityReference(zRequestProcessorInterface);
        PassOnCategorySelectReference(zRequestProcessorInterface);
        PassOnOverruleReference(zRequestProcessorInterface);
        PassOnGuessReference(zRequestProcessorInterface);
        PassOnLinkReference(zRequestProcessorInterface);
        PassOnSortReference(zRequestProcessorInterface);
    }

    // Each part passes the interface on to the processors it owns, in this order.
    partial void PassOnQuestionReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnTriviaReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnDeployAbilityReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnCategorySelectReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnOverruleReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnGuessReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnLinkReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnSortReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
}
