namespace ZephParty.Core.Localisation;

/// <summary>Consecutive words (in reading order of the right-to-left text) of one direction.</summary>
public sealed class WordDirectionGroup
{
    public readonly List<Word> words = new();
    public eWordDirection direction;
    public int lineNumber;
}
