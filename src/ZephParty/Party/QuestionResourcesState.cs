/*
 * Keeps answer images and answer texts, both looked up by answer id, and the list of resource
 * requirements. An image entry stores only the texture's id and asks TextureStoreAccess for it on
 * each read, so an entry can outlast its texture. The lists handed out are live views of the
 * fields, not copies.
 */
using ZephParty.Core.Textures;
using ZephParty.Party.Messages;

namespace ZephParty.Party;

/// <summary>The images the console asked the phone to hold for the coming activity, and the pictures it attached to
/// answer slots. Pixels live in the texture store; this record keeps ids only.</summary>
public class QuestionResourcesState : IWritableQuestionResourcesState
{
    public class QuestionResource
    {
        public eQuestionResourceType type;
        public int id;
        public string name = "";
    }

    public class QuestionResourceImage : QuestionResource
    {
        public string imageId = "";

        public QuestionResourceImage() => type = eQuestionResourceType.IMAGE;

        public TextureHolder? Image => TextureStoreAccess.GetTexture(imageId);
    }

    public class QuestionResourceTextEntry : QuestionResource
    {
        public string textEntry = "";

        public QuestionResourceTextEntry() => type = eQuestionResourceType.TEXT_ENTRY;
    }

    private readonly List<QuestionResourceImage> answerImages = new();
    private readonly List<QuestionResourceTextEntry> answerTextEntries = new();
    private List<ResourceRequirement> resourceRequirements = new();

    public IReadOnlyList<QuestionResourceImage> AnswerImages => answerImages.AsReadOnly();

    public IReadOnlyList<QuestionResourceTextEntry> AnswerTextEntries => answerTextEntries.AsReadOnly();

    public IReadOnlyList<ResourceRequirement> ResourceRequirements => resourceRequirements.AsReadOnly();

    public QuestionResourceImage? GetQuestionResourceImage(int zAnswerId) => answerImages.Find(zI => zI.id == zAnswerId);

    public bool HasQuestionResourceImage(int zAnswerId) => GetQuestionResourceImage(zAnswerId) != null;

    public QuestionResourceTextEntry? GetQuestionResourceTextEntry(int zAnswerId) => answerTextEntries.Find(zT => zT.id == zAnswerId);

    /// <summary>Whether the id is the local player's portrait; the local player must exist.</summary>
    public bool IsPlayerPortrait(string? zImageId)
        => PartyStateObtainer.GetLocalPlayerState(true)!.PlayerPortrait.TextureId == zImageId;

    public void SetAnswerImage(string zImageId, int zId, string zName)
    {
        var entry = new QuestionResourceImage { id = zId, name = zName ?? "", imageId = zImageId ?? "" };
        // Replaces the entry in its old position: with ids 5 and 2 stored, setting 5 again keeps
        // the order 5, 2 until SortAnswers runs.
        int at = answerImages.FindIndex(zI => zI.id == zId);
        if (at >= 0) answerImages[at] = entry;
        else answerImages.Add(entry);
    }

    public void SetAnswerName(int zId, string zName)
    {
        // Renames only images already stored; an unknown id is ignored, so the image has to be set
        // before its name. A later SetAnswerImage overwrites the name again.
        foreach (var image in answerImages)
        {
            if (image.id == zId) image.name = zName ?? "";
        }
    }

    public void ClearImages(bool zClearTextures)
    {
        if (zClearTextures)
        {
            foreach (var image in answerImages)
            {
                // The portrait may also serve as an answer picture, and the player's record still
                // needs it, so its texture stays. This check needs a local player, but only when
                // textures are to be cleared and the list is not empty.
                if (!IsPlayerPortrait(image.imageId)) TextureStoreAccess.RemoveTrackedTexture(image.imageId);
            }
        }
        answerImages.Clear();
    }

    public void ClearTextEntries() => answerTextEntries.Clear();

    /// <summary>Stable, so entries with the same id keep their order.</summary>
    public void SortAnswers()
    {
        var images = answerImages.OrderBy(zI => zI.id).ToList();
        answerImages.Clear();
        answerImages.AddRange(images);
        var texts = answerTextEntries.OrderBy(zT => zT.id).ToList();
        answerTextEntries.Clear();
        answerTextEntries.AddRange(texts);
    }

    /// <summary>
    /// A null list becomes an empty one and null items are dropped. The field gets a new list, so a
    /// view taken earlier goes on showing the old requirements.
    /// </summary>
    public void SetResourceRequirements(IEnumerable<ResourceRequirement> zRequirements)
        => resourceRequirements = (zRequirements ?? []).Where(zR => zR != null).Select(zR => zR.Clone()).ToList();

    /// <summary>
    /// Removes every entry with this GUID from the list in place, so a loop over
    /// ResourceRequirements must collect its GUIDs first and clear them afterwards. An unknown GUID
    /// changes nothing.
    /// </summary>
    public void ClearResourceRequirement(string zGUID) => resourceRequirements.RemoveAll(zR => zR.GUID == zGUID);
}
