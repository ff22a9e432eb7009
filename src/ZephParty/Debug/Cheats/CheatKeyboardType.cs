/*
 * Ties an enum slider to the InputField beside it from Start until OnDestroy. Without a field,
 * writes do nothing and reads give the enum's default.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Chooses the on-screen keyboard kind of the text field on the same object.</summary>
public class CheatKeyboardType : Component
{
    public string thisKeyboardName = "";
    public InputField? input;

    /// <summary>
    /// Rebuilt on each use, so thisKeyboardName must stay unchanged between registering and
    /// deregistering.
    /// </summary>
    private string Path => CheatPaths.DEBUG_KEYBOARD_TYPE_ + thisKeyboardName;

    protected override void Start()
    {
        input = GetComponent<InputField>();
        StaticCheatObject.RegisterEnumSliderCheat(Path, typeof(TouchScreenKeyboardType),
            zV => { if (input != null) input.KeyboardType = (TouchScreenKeyboardType)zV; }, () => (int)(input?.KeyboardType ?? default), "");
    }

    protected override void OnDestroy() => StaticCheatObject.DeregisterCheat(Path);
}
