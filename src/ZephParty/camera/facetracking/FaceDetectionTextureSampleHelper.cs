namespace ZephParty.Camera.Facetracking;

/// <summary>The face tracking's brightness look-up tables. Face tracking is not built yet: the rebuild only keeps
/// the boost maximum it is given, for the tables to use once they exist.</summary>
public static class FaceDetectionTextureSampleHelper
{
    public static float DarknessPowerMax { get; private set; } = 1f;

    public static void ForceRebuildLookUp(float zDarknessPowerMax) => DarknessPowerMax = zDarknessPowerMax;
}
