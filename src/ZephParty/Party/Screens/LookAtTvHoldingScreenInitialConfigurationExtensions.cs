namespace ZephParty.Party.Screens;

public static class LookAtTvHoldingScreenInitialConfigurationExtensions
{
    /// <summary>As the base copy (the string id flag clear), keeping the look-at-TV class.</summary>
    public static LookAtTvHoldingScreenInitialConfiguration Clone(this LookAtTvHoldingScreenInitialConfiguration zConfig)
        => new(zConfig.SmallCameraSupport) { CustomText = zConfig.CustomText };
}
