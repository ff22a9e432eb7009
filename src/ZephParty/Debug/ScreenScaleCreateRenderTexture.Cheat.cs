using ZephParty.Debug.Tools;

namespace ZephParty.Gui.Layout;

// The debug slider that picks the render texture's scale.
public partial class ScreenScaleCreateRenderTexture
{
    partial void RegisterCheat()
        => StaticCheatObject.RegisterEnumSliderCheat(SCALE_CHEAT_NAME, typeof(eScaleType), zV => scale = (eScaleType)zV, () => (int)scale, "");

    partial void DeregisterCheat() => StaticCheatObject.DeregisterCheat(SCALE_CHEAT_NAME);
}
