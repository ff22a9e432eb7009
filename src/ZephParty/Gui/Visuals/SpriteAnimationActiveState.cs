/*
 * Nothing here runs per frame: a call to RefreshView matches the object's active state to
 * IsPlaying, and SetActive is called only when the two differ.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Shows a frame animation's object exactly while the animation plays.</summary>
public class SpriteAnimationActiveState : Component
{
    public SpriteAnimation? spriteAnim;

    public void RefreshView()
    {
        spriteAnim ??= GetComponent<SpriteAnimation>();
        if (spriteAnim == null) return;
        bool playing = spriteAnim.IsPlaying;
        if (spriteAnim.SceneObject.ActiveSelf != playing) spriteAnim.SceneObject.SetActive(playing);
    }
}
