using ZephParty.Core.Util;

namespace ZephParty.PassPlay;

/// <summary>One line of a kill list: the id of a question to remove.</summary>
public class PassPlayQuestionKillId : ITsvLoadableObject
{
    public string id = "";

    public int GetNumTsvColumnsRequired() => 1;

    public void PopulateFromTsvLine(string[] zColumnEntries) => id = zColumnEntries[0];
}
