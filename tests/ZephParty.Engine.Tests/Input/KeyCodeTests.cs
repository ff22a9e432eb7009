/*
 * Pins the number behind selected KeyCode members, because a saved key number is turned back into
 * a key by a plain cast; renumbering one of them fails here.
 */
using ZephParty.Engine.Input;

namespace ZephParty.Engine.Tests.Input;

public class KeyCodeTests
{
    [Theory]
    [InlineData(32, KeyCode.Space)]
    [InlineData(55, KeyCode.Alpha7)]
    [InlineData(57, KeyCode.Alpha9)]
    [InlineData(258, KeyCode.Keypad2)]
    [InlineData(261, KeyCode.Keypad5)]
    [InlineData(263, KeyCode.Keypad7)]
    [InlineData(264, KeyCode.Keypad8)]
    [InlineData(27, KeyCode.Escape)]
    public void SavedKeyNumbersNameTheirKeys(int zCode, KeyCode zKey) => Assert.Equal(zKey, (KeyCode)zCode);
}
