namespace ZephParty.Core.Localisation;

/// <summary>One word of a paragraph being wrapped; its text keeps any underline markers it holds.</summary>
public sealed class Word
{
    public string text = "";
    public bool specialEndQuestionMark;
    public bool underline;

    public string GetCorrectedText()
        => underline ? DruxRTLTextSpecialCases.UnderlineReplaceStart + text + DruxRTLTextSpecialCases.UnderlineReplaceEnd : text;
}
