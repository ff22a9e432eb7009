using ZephParty.Activities.Guess.Visuals;
using ZephParty.Core.State;
using ZephParty.Party.Messages;

namespace ZephParty.Party;

/// <summary>Made by the hub when the scene is created; its constructor touches no state. Keeps the requirement list
/// and answer pictures of <see cref="QuestionResourcesState"/>; the images are the texture store's.</summary>
public class QuestionResourcesController
{
    private static QuestionResourcesState State => StateManager.Instance!.QuestionResourcesState;

    private static IWritableQuestionResourcesState WritableState => StateManager.Instance!.WritableQuestionResourcesState;

    public void SetQuestionResourceImage(string zImageId, int zId, string zName) => WritableState.SetAnswerImage(zImageId, zId, zName);

    public void SetQuestionResourceName(int zId, string zName) => WritableState.SetAnswerName(zId, zName);

    public void SortQuestionResourceImages() => WritableState.SortAnswers();

    /// <summary>Afterwards the guesstimate picture library drops the packaged images it holds.</summary>
    public void ClearAnswerImages(bool zClearTextures)
    {
        WritableState.ClearImages(zClearTextures);
        GuesstimateVisualDataLibrary.Instance?.ClearTextures();
    }

    public void SetResourceRequirements(IEnumerable<ResourceRequirement> zRequirements) => WritableState.SetResourceRequirements(zRequirements);

    public void ClearResourceRequirement(string zGUID) => WritableState.ClearResourceRequirement(zGUID);

    /// <summary>Drops the textures the console marked safe to unload, except the local player's portrait, and
    /// forgets their entries.</summary>
    public void RemoveSafeToUnloadResources()
    {
        string protectedId = ProtectedPortraitId();
        var noted = new List<string>();
        foreach (var requirement in State.ResourceRequirements)
        {
            if (requirement.Rqrmnt != ResourceRequirements.Requirement.SafeToUnload || requirement.GUID == protectedId) continue;
            TextureStoreAccess.RemoveTrackedTexture(requirement.GUID);
            noted.Add(requirement.GUID);
        }
        foreach (string guid in noted) ClearResourceRequirement(guid);
    }

    // A list can arrive after the session opened but before the console assigned the player: there is no portrait
    // to protect yet, so nothing is protected rather than the assertion stopping the answer to the console.
    private static string ProtectedPortraitId()
        => PartyStateObtainer.GetLocalPlayerState(false)?.PlayerPortrait.TextureId ?? "";

    /// <summary>Whether every Required image is in the texture store's memory (a file on disk does not count).</summary>
    public bool GetHaveAllRequiredResources()
        => State.ResourceRequirements.All(zR => zR.Rqrmnt != ResourceRequirements.Requirement.Required || TextureStoreAccess.HasTexture(zR.GUID));

    /// <summary>The Required images not in memory, in list order (a GUID listed twice comes twice).</summary>
    public List<string> GetMissingResourceGUIDs()
        => State.ResourceRequirements
            .Where(zR => zR.Rqrmnt == ResourceRequirements.Requirement.Required && !TextureStoreAccess.HasTexture(zR.GUID))
            .Select(zR => zR.GUID)
            .ToList();
}
