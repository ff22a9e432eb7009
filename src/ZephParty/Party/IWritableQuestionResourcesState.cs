using ZephParty.Party.Messages;

namespace ZephParty.Party;

public interface IWritableQuestionResourcesState
{
    /// <summary>Replaces the first picture with the same answer id in place, or appends one.</summary>
    void SetAnswerImage(string zImageId, int zId, string zName);

    void SetAnswerName(int zId, string zName);

    /// <summary>Empties the picture list; with <paramref name="zClearTextures"/> the textures go too, except the
    /// local player's portrait.</summary>
    void ClearImages(bool zClearTextures);

    void SortAnswers();

    /// <summary>The list becomes a copy of the sequence, in its order.</summary>
    void SetResourceRequirements(IEnumerable<ResourceRequirement> zRequirements);

    void ClearResourceRequirement(string zGUID);
}
