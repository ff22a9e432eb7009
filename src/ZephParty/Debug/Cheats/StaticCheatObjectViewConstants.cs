/*
 * Keeps shared layout numbers; the static fields can be changed at run time, the const cannot.
 */
namespace ZephParty.Debug.Cheats;

public static class StaticCheatObjectViewConstants
{
    public static float cheatBoxHeight = 80f;
    public static float cheatBoxWidth = 250f;
    public static float sliderWidth = 600f;
    public const float CONTROL_BUTTON_PROP = 1.2f;
}
