using ZephParty.Party;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.ResourceRequirements;

namespace ZephParty.Tests.Party.Flow;

[Collection("Engine")]
public sealed class QuestionResourcesFlowTests
{
    private static ResourceRequirement R(string zGUID, Requirement zRequirement) => new(zGUID, zRequirement);

    private static PartyGameResourceRequirementsRequest List(params ResourceRequirement[] zRequirements) => new(zRequirements);

    [Fact]
    public void AnEmptyListIsAnsweredAtOnce()
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        run.Sent.Clear();

        run.Send(List());

        Assert.Equal(["all []"], run.Sent);
    }

    [Fact]
    public void AListBeforeThePlayerIsAssignedIsStillAnswered()
    {
        using var run = new PartyFlowRun();
        run.SessionMessage(5);
        run.Send(List(R("old", Requirement.SafeToUnload)));
        run.Sent.Clear();

        run.Send(List(R("next", Requirement.NoRequirement)));

        Assert.Equal(["all []"], run.Sent);
        Assert.Equal(["next"], run.Resources.ResourceRequirements.Select(r => r.GUID));
    }

    [Fact]
    public void OnlyRequiredEntriesGoIntoTheAnswerAndSafeToUnloadOnesAreForgottenOnTheNextList()
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        run.Send(List(R("a", Requirement.SafeToUnload), R("b", Requirement.NoRequirement), R("c", Requirement.SafeToUnload)));
        Assert.Equal(["a", "b", "c"], run.Resources.ResourceRequirements.Select(r => r.GUID));

        run.Party.Game.Players.SetLocalPlayerPortraitId("c");
        run.App.Hub.QuestionResourcesController.RemoveSafeToUnloadResources();

        // The local portrait keeps its entry.
        Assert.Equal(["b", "c"], run.Resources.ResourceRequirements.Select(r => r.GUID));
    }

    [Fact]
    public void AnAnswerPictureReplacesTheOneOfItsIdInPlaceAndSortingOrdersById()
    {
        using var run = new PartyFlowRun();
        run.Send(new PartyGameAnswerImageResourceSetRequest(2, "img-2", "two"), new PartyGameAnswerImageResourceSetRequest(0, "img-0", "zero"),
            new PartyGameAnswerImageResourceSetRequest(2, "img-2b", "two again"));
        Assert.Equal([(2, "img-2b"), (0, "img-0")], run.Resources.AnswerImages.Select(i => (i.id, i.imageId)));
        Assert.Equal("two again", run.Resources.GetQuestionResourceImage(2)!.name);
        Assert.False(run.Resources.HasQuestionResourceImage(1));

        run.App.Hub.QuestionResourcesController.SortQuestionResourceImages();
        Assert.Equal([0, 2], run.Resources.AnswerImages.Select(i => i.id));
    }
}
