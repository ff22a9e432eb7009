namespace ZephParty.Core.Localisation;

/// <summary>Texts that code puts together from localised pieces.</summary>
public static class DisplayTextHelper
{
    public static string BuildShareCaptionString(string zCaption, string zUrl) => string.Format("{0} {1}", zCaption, zUrl);
}
