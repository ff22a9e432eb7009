namespace ZephParty.Shell.Devices;

/// <summary>
/// The link service on Android: the query of the current activity's launch intent, consumed by clearing the
/// intent's link. Used on Android only, so it does not check the platform.
/// </summary>
public static class DeepLinkPluginAndroid
{
    public static bool TryFetchNewLinkQuery(out string? zLinkQuery)
    {
        zLinkQuery = null;
        var player = AndroidJavaBridge.FindClass(AndroidPluginInterface.JAVA_MAIN_ACTIVITY_CLASS);
        var activity = player?.GetStatic<AndroidJavaObject>("currentActivity");
        var intent = activity?.Call<AndroidJavaObject>("getIntent");
        if (intent == null) return false;
        var uri = intent.Call<AndroidJavaObject>("getData");
        if (uri == null) return false;
        var query = uri.Call<string>("getQuery");
        if (query == null) return false;
        zLinkQuery = query;
        intent.Call("setData", new object?[] { null });
        return true;
    }
}
