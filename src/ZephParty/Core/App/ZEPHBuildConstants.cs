namespace ZephParty.Core.App;

public static class ZEPHBuildConstants
{
    public const string MASTER_SCENE_NAME = "App-Master";
    public const string LOADING_SCENE_NAME = "App-Loading";

    /// <summary>Further scenes a debug scene loader adds before the two above; none in this app.</summary>
    public static readonly IReadOnlyList<string> OTHER_DEBUG_SCENES = Array.Empty<string>();
}
