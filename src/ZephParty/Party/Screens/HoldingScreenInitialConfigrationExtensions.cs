namespace ZephParty.Party.Screens;

public static class HoldingScreenInitialConfigrationExtensions
{
    /// <summary>Same small camera support and text; the copy's string id flag is clear, callers that need it set it.</summary>
    public static HoldingScreenInitialConfiguration Clone(this HoldingScreenInitialConfiguration zConfig)
        => new(zConfig.SmallCameraSupport) { CustomText = zConfig.CustomText };
}
