/*
 * Checks how the app answers the console's lists of image resources and keeps the pictures for a
 * question's answers. A new list first unloads images that the previous one marked safe to unload,
 * then asks for required images not yet held; once none is missing, a message naming the required
 * ones goes back. Arriving images come in through storage requests, which can complete the list.
 * Answer pictures are kept apart from this, keyed by a number.
 */
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using static ZephParty.Party.Messages.ResourceRequirements;

namespace ZephParty.Tests.Party.Flow;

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
        // Leaves an entry to unload while there is no local player whose portrait could be spared;
        // the next list must get through that.
        run.Send(List(R("old", Requirement.SafeToUnload)));
        run.Sent.Clear();

        run.Send(List(R("next", Requirement.NoRequirement)));

        // "next" carries no requirement, so it is stored in the list but not named in the answer.
        Assert.Equal(["all []"], run.Sent);
        Assert.Equal(["next"], run.Resources.ResourceRequirements.Select(zR => zR.GUID));
    }

    [Fact]
    public void MissingImagesAreAskedForInOrderAndTheAnswerGoesOnceTheLastArrives()
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        // A is held beforehand, so it is never asked for, yet it still counts in the final answer.
        run.Textures.StoreTexture(PartyFlowRun.Image("A"), "A", false);
        run.Sent.Clear();

        // X is safe to unload, so it is neither requested nor named in the answer.
        run.Send(List(R("A", Requirement.Required), R("B", Requirement.Required), R("X", Requirement.SafeToUnload), R("C", Requirement.Required)));
        Assert.Equal(["resource B", "resource C"], run.Sent);

        run.Send(new PartyGameImageResourceStorageRequest(PartyFlowRun.Image("B"), "B"));
        // B alone doesn't complete the list: C is still missing, so no answer has gone out.
        Assert.Equal(2, run.Sent.Count);

        run.Send(new PartyGameImageResourceStorageRequest(PartyFlowRun.Image("C"), "C"));
        Assert.Equal(["resource B", "resource C", "all [A,B,C]"], run.Sent);
        // Storing an image through the request also enters it in the tracking store.
        Assert.Contains(run.Tracking.Store, zR => zR?.textureId == "C");
    }

    [Fact]
    public void ImagesSafeToUnloadGoOnTheNextListExceptTheLocalPortraitAndTheirFilesStay()
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        foreach (string id in new[] { "old", "mine", "kept" })
        {
            run.Send(new PartyGameImageResourceStorageRequest(PartyFlowRun.Image(id), id));
            // With a file as well as an image in memory, the test can tell unloading from
            // deleting.
            run.Textures.SaveImage(id);
        }
        run.Party.Game.Players.SetLocalPlayerPortraitId("mine");
        // These marks take effect when the next list arrives, not on this one.
        run.Send(List(R("old", Requirement.SafeToUnload), R("mine", Requirement.SafeToUnload), R("kept", Requirement.NoRequirement)));

        run.Send(List(R("next", Requirement.NoRequirement)));

        Assert.False(run.Textures.HasTexture("old"));
        Assert.True(File.Exists(run.ImageFile("old")));
        Assert.DoesNotContain(run.Tracking.Store, zR => zR?.textureId == "old");
        // "mine" was marked just like "old" but stays, being the local player's portrait; "kept"
        // stays because it was never marked.
        Assert.True(run.Textures.HasTexture("mine"));
        Assert.True(run.Textures.HasTexture("kept"));
        Assert.Equal(["next"], run.Resources.ResourceRequirements.Select(zR => zR.GUID));

        // Removal works on the list as it stands: the portrait's entry stays until a list replaces it.
        run.Send(List(R("mine", Requirement.SafeToUnload)));
        run.App.Hub.QuestionResourcesController.RemoveSafeToUnloadResources();
        Assert.Equal(["mine"], run.Resources.ResourceRequirements.Select(zR => zR.GUID));
        Assert.True(run.Textures.HasTexture("mine"));
    }

    [Fact]
    public void AnAnswerPictureReplacesTheOneOfItsIdInPlaceAndSortingOrdersById()
    {
        using var run = new PartyFlowRun();
        // The third request reuses id 2 and takes over the first one's slot, so the order stays 2,
        // 0 instead of becoming 0, 2.
        run.Send(new PartyGameAnswerImageResourceSetRequest(2, "img-2", "two"), new PartyGameAnswerImageResourceSetRequest(0, "img-0", "zero"),
            new PartyGameAnswerImageResourceSetRequest(2, "img-2b", "two again"));
        Assert.Equal([(2, "img-2b"), (0, "img-0")], run.Resources.AnswerImages.Select(zI => (zI.id, zI.imageId)));
        Assert.Equal("two again", run.Resources.GetQuestionResourceImage(2)!.name);
        Assert.False(run.Resources.HasQuestionResourceImage(1));

        // Setting pictures doesn't sort them; the order by id comes from this call.
        run.App.Hub.QuestionResourcesController.SortQuestionResourceImages();
        Assert.Equal([0, 2], run.Resources.AnswerImages.Select(zI => zI.id));
    }
}
