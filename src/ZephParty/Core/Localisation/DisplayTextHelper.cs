namespace ZephParty.Core.Localisation;

/// <summary>String ids for situations, and texts that code puts together from localised pieces.</summary>
public static partial class DisplayTextHelper
{
    public static string GetAppNameStringId(bool zIsShipBuild) => zIsShipBuild ? DisplayTextConstants.APP_NAME : DisplayTextConstants.DEBUG_APP_NAME;

    public static string BuildShareCaptionString(string zCaption, string zUrl) => zCaption + " " + zUrl;
}
