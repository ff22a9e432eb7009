namespace ZephParty.Engine.Platform;

/// <summary>Resources packaged with the app, addressed by an extension-less path under assets/ ("Localisation/appText_en").</summary>
public interface IPackagedResources
{
    /// <summary>The text of the first file at the path with a text extension (.txt, .json, .loc, .tsv, .bytes, .csv, .xml, none);
    /// false when there is none.</summary>
    bool TryLoadText(string zPath, out string zText);

    /// <summary>The bytes of the first file at the path with any extension; false when there is none.</summary>
    bool TryLoadBytes(string zPath, out byte[] zBytes);

    /// <summary>The extension-less paths of every resource directly or indirectly under a folder.</summary>
    IReadOnlyList<string> List(string zFolder);
}
