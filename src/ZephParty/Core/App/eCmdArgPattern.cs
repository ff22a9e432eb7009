namespace ZephParty.Core.App;

public enum eCmdArgPattern
{
    NONE = 0,
    /// <summary>The option stands alone.</summary>
    SINGLE = 1,
    /// <summary>The option is followed by one value.</summary>
    DOUBLE = 2,
}
