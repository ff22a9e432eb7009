/*
 * Turns the profile tree into an overlay of timed rows. Draw handles two kinds of GUI event: on
 * any event but repaint it only records input through ReadClick and ReadScroll, and on repaint it
 * draws each root, with DrawProfile recursing into unfolded children. The fields rectPosY and
 * indent carry the row and depth through that recursion and restart at zero on every Draw. The
 * first root sets the time scale for all bars, and a recorded click lasts until a repaint uses it.
 */
using System.Globalization;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Debug.Profiler;

/// <summary>Draws the profiler's roots as rows of bars on the right of the screen; a click on a row folds it.</summary>
public sealed class InAppProfilerGUI
{
    public static int TEXT_HEIGHT = 14;
    public static int RECT_HEIGHT = 16;
    public static int RECT_LEFT_INDENT = 20;
    public const float BG_ALPHA = 0.7f;
    /// <summary>
    /// Profile ticks are 100 ns, so 10000 make a millisecond; 165000 ticks read as 16.5 ms.
    /// </summary>
    public const double TICKS_PER_MS = 10000.0;
    public const float SCROLL_MULT = 1.0f;

    private readonly ImmediateGui gui;
    private Texture2D? white;
    private Texture2D? pink;
    private int profilerFontSize;
    private int rectPosY;
    private int indent;
    private float frameTimeMax = 33f;
    private float yOffset;
    private bool click;
    private float clickTimer;
    private float clickFrequency = 0.2f;
    private bool first;
    /// <summary>
    /// Holds the first root's tickStart in ticks, despite the name; TickDeltaToMs converts only the
    /// difference from it.
    /// </summary>
    private long startFrameMs;
    private float frameDeltaMs;
    private float frameRectWidth;
    private float frameLeftRectPos;

    public InAppProfilerGUI(ImmediateGui zGui) => gui = zGui;

    public float YOffset => yOffset;

    private int PanelWidth => Math.Max(300, gui.ScreenWidth / 2);
    private int PanelLeft => gui.ScreenWidth - PanelWidth;
    private float RowY => yOffset + rectPosY * RECT_HEIGHT;

    public static float TickDeltaToMs(long zDTick) => (float)(zDTick / TICKS_PER_MS);

    public static float TickDeltaToMs(long zEnd, long zStart) => (float)((zEnd - zStart) / TICKS_PER_MS);

    public void Draw(List<InAppProfiler.Profile> zProfiles, bool zShow, float zFrameTimeMax, bool zFramePos, bool zFixFrameLength)
    {
        rectPosY = 0;
        indent = 0;
        frameTimeMax = zFrameTimeMax;
        // Runs once, even while hidden, and replaces the static sizes with ones taken from the
        // screen: a height of 1080 gives text 27, rows 29 and indent 54.
        if (white == null || pink == null)
        {
            white = SolidTexture(Color.White.WithAlpha(BG_ALPHA));
            pink = SolidTexture(Color.Magenta);
            TEXT_HEIGHT = gui.ScreenHeight / 40;
            RECT_HEIGHT = TEXT_HEIGHT + 2;
            RECT_LEFT_INDENT = 2 * TEXT_HEIGHT;
            profilerFontSize = TEXT_HEIGHT;
        }
        if (!zShow) return;
        if (!gui.IsRepaint)
        {
            ReadClick();
            ReadScroll();
            return;
        }
        if (zProfiles.Count > 0)
        {
            var root = zProfiles[0];
            startFrameMs = root.tickStart;
            frameDeltaMs = TickDeltaToMs(root.lastDelta);
            // Doubling the first root's own time makes its bar fill exactly half the panel,
            // whatever the time was.
            if (zFixFrameLength) frameTimeMax = 2 * frameDeltaMs;
            frameRectWidth = frameDeltaMs / frameTimeMax * PanelWidth;
            first = true;
        }
        foreach (var root in zProfiles)
        {
            DrawProfile(root, zFramePos);
            first = false;
            rectPosY += 1;
        }
        click = false;
    }

    private void ReadClick()
    {
        if (clickTimer > 0) clickTimer -= gui.DeltaTime;
        // Returning early leaves click untouched, so further events before the repaint can't wipe
        // out a press just recorded.
        if (clickTimer > 0) return;
        click = gui.EventType == ImmediateGuiEventType.MouseDown && gui.ClickCount > 0;
        if (click) clickTimer = clickFrequency;
    }

    private void ReadScroll()
    {
        // Capped at zero, so the first row can't be dragged below the top of the screen.
        if (gui.TouchCount > 0) yOffset = MathF.Min(yOffset - gui.FirstTouchDeltaY * SCROLL_MULT, 0);
    }

    private void DrawProfile(InAppProfiler.Profile zProfile, bool zFramePos)
    {
        var background = new Rect(PanelLeft, RowY, PanelWidth, RECT_HEIGHT);
        gui.DrawTexture(background, white!);

        var ms = MathF.Max(TickDeltaToMs(zProfile.lastDelta), 0);
        var fold = zProfile.children.Count == 0 ? "   " : zProfile.drawChildren ? "- " : "+ ";
        var runs = zProfile.count > 1 ? " [" + zProfile.count.ToString(CultureInfo.InvariantCulture) + "]" : "   ";
        var text = fold + zProfile.name + runs + " " + ms.ToString("0.000", CultureInfo.InvariantCulture);

        if (first) frameLeftRectPos = PanelLeft + PanelWidth - frameRectWidth;
        // The frame time cancels out, leaving ms / frameTimeMax of the panel: 11 ms of 33 covers a
        // third.
        var barWidth = ms / frameDeltaMs * frameRectWidth;
        var barLeft = zFramePos
            ? frameLeftRectPos + frameRectWidth * (TickDeltaToMs(zProfile.tickStart, startFrameMs) / frameDeltaMs)
            : PanelLeft + PanelWidth - barWidth;
        gui.DrawTexture(new Rect(barLeft, RowY, barWidth, RECT_HEIGHT), pink!);
        gui.Label(new Rect(PanelLeft + indent * RECT_LEFT_INDENT, RowY, PanelWidth, RECT_HEIGHT), text, profilerFontSize);

        // The fold changes before the children are tested below, so a click shows its effect in
        // the same repaint.
        if (click && Contains(background, gui.MousePosition.X, gui.MousePosition.Y))
            zProfile.drawChildren = !zProfile.drawChildren;

        if (zProfile.children.Count > 0 && zProfile.drawChildren)
        {
            indent += 1;
            foreach (var child in zProfile.children.Values)
            {
                // Advancing before each child leaves rectPosY on the last row drawn; a root with
                // two open children uses rows 0 to 2, and Draw moves on to 3.
                rectPosY += 1;
                DrawProfile(child, zFramePos);
            }
            indent -= 1;
        }
    }

    /// <summary>
    /// The far edges are excluded, so a click on the border of two rows folds only one.
    /// </summary>
    private static bool Contains(Rect zRect, float zX, float zY)
        => zX >= zRect.X && zX < zRect.X + zRect.Width && zY >= zRect.Y && zY < zRect.Y + zRect.Height;

    private static Texture2D SolidTexture(Color zColor)
    {
        var texture = new Texture2D(2, 2);
        texture.SetPixels(Enumerable.Repeat(zColor, 4).ToArray());
        texture.Apply();
        return texture;
    }
}
