/*
 * Keeps one polaroid's mode, texture id and slide timelines. SlidingPolaroidView drives it:
 * StartComingIn and StartGoingOut begin a timeline, and TransitionStep moves the mode on once that
 * timeline has finished. RefreshView fills in the picture independently of the mode. At GONE the
 * element only waits for its owner to remove and destroy it.
 */
using ZephParty.Core.Textures;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Camera;

/// <summary>One polaroid of the sliding preview: it waits, comes in, stays, goes out and is gone.</summary>
public class SlidingPolaroidTransitioningElementView : Component
{
    public enum eMode
    {
        NONE = 0,
        WAITING = 1,
        COMING_IN = 2,
        IN = 3,
        GOING_OUT = 4,
        GONE = 5,
    }

    public Widget? widget;
    public TextureWidget? textureWidget;
    public TimelineController? inTimeline;
    public TimelineController? outTimeline;
    public int outDepth = 1;

    private eMode mode = eMode.NONE;
    private string textureId = "";

    public eMode Mode => mode;
    public string TextureId => textureId;

    public void SetMode(eMode zMode) => mode = zMode;

    public void SetTextureId(string? zId)
    {
        textureId = zId ?? "";
        // RefreshView returns early while a picture is set, so without this the old picture would
        // stay under the new id.
        if (textureWidget != null) textureWidget.MainTexture = null;
    }

    /// <summary>Shows the stored picture once the store holds it.</summary>
    public void RefreshView()
    {
        if (textureWidget == null || textureWidget.MainTexture != null) return;
        // Asked first: a lookup of an id the store lacks would fetch a stand-in.
        var store = DebugTextureProvider.Instance;
        if (store == null || !store.HasTexture(textureId)) return;
        var texture = store.GetTexture(textureId)?.Texture2D;
        if (texture != null) textureWidget.MainTexture = texture;
    }

    public void StartComingIn()
    {
        mode = eMode.COMING_IN;
        inTimeline?.Initialise();
    }

    public void StartGoingOut()
    {
        mode = eMode.GOING_OUT;
        outTimeline?.Initialise();
        // Applied as the slide out begins, so the leaving polaroid can be layered differently from
        // the one coming in.
        if (widget != null) widget.Depth = outDepth;
    }

    public void TransitionStep()
    {
        // The other modes do not end with time: WAITING and IN last until the owner starts the
        // next move.
        switch (mode)
        {
            case eMode.COMING_IN:
                // Without a timeline the move completes on its first step, so a waiting polaroid
                // is not held up.
                if (inTimeline == null) { mode = eMode.IN; break; }
                inTimeline.UpdateTransition();
                if (inTimeline.Timeline.HasFinished) mode = eMode.IN;
                break;
            case eMode.GOING_OUT:
                if (outTimeline == null) { mode = eMode.GONE; break; }
                outTimeline.UpdateTransition();
                if (outTimeline.Timeline.HasFinished) mode = eMode.GONE;
                break;
        }
    }
}
