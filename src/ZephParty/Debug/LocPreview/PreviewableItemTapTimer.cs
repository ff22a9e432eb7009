namespace ZephParty.Debug.LocPreview;

/// <summary>A row of the preview list picks its item only on a quick tap, not after a long hold.</summary>
public class PreviewableItemTapTimer
{
    public const float MAX_TAP_SECONDS = 0.3f;

    private float? timeOfLastBgButtonPress;

    public void HandlePressed(float zTime) => timeOfLastBgButtonPress = zTime;

    public bool IsQuickTap(float zClickTime)
        => timeOfLastBgButtonPress is { } pressed && zClickTime >= pressed && zClickTime - pressed < MAX_TAP_SECONDS;
}
