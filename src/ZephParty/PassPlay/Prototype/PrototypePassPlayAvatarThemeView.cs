/*
 * Applies one character to each of a team's pictures and tints the backdrop to match.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.PassPlay.Prototype;

/// <summary>A team's character pictures and its backdrop colour.</summary>
public class PrototypePassPlayAvatarThemeView : Component
{
    public List<AvatarImageDisplay> avatarDisplays = new();
    public Widget? background;

    public void RefreshView(ePlayerAvatarType zAvatar)
    {
        foreach (var display in avatarDisplays)
            if (display != null) display.SetCharacter(zAvatar);
        // Without a colour provider the backdrop keeps the colour it already has.
        if (background != null) background.Color = PassPlayAvatarColorProvider.Instance?.GetBackdropColor(zAvatar) ?? background.Color;
    }
}
