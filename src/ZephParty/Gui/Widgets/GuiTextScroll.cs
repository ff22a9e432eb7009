/*
 * Copies the text and its trailing spaces into a character buffer and shows a window of it that
 * starts at textIndex. RefreshView is meant to run every frame: it adds that frame's time to the
 * timer, rebuilds the buffer for a new text and steps the window while active.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>Shows a fixed window of a longer text and steps through it, wrapping round past added spaces.</summary>
public class GuiTextScroll : Component
{
    public Label? label;
    public int numCharactersToShow;
    public int numWhitespaceBetweenEndAndStart;
    public float changeSpeed;
    public bool disableIfFit;
    private string fullText = "";
    private float scrollTimer;
    private int textIndex;
    private readonly List<char> fullTextChar = new();

    public string CurrentText { get; private set; } = "";

    public void RefreshView(string zFullText, bool zIsActive)
    {
        zFullText ??= "";
        if (zFullText != fullText || (fullTextChar.Count == fullText.Length && !disableIfFit))
        {
            fullText = zFullText;
            ResetText();
        }
        if (zIsActive)
        {
            if (ShouldBeDisabled(true)) return;
            scrollTimer += SceneObject.World?.Time.DeltaTime ?? 0f;
            // At most one step per call; surplus time is dropped, and a larger changeSpeed scrolls
            // more slowly.
            if (scrollTimer > changeSpeed)
            {
                textIndex = ListUtil.WrapIndex(textIndex + 1, fullTextChar.Count);
                SetCurrentString();
                scrollTimer = 0f;
            }
        }
        else if (scrollTimer > 0f) ResetText();
    }

    public void ResetText()
    {
        scrollTimer = 0f;
        fullTextChar.Clear();
        fullTextChar.AddRange(fullText);
        if (ShouldBeDisabled(false))
            while (fullTextChar.Count < numCharactersToShow) fullTextChar.Add(' ');
        else
            for (int i = 0; i < numWhitespaceBetweenEndAndStart; i++) fullTextChar.Add(' ');
        textIndex = 0;
        SetCurrentString();
    }

    /// <summary>
    /// Pass true once the gap spaces are in the buffer: 10 characters plus 3 spaces then count as
    /// 10, which a window of 8 cannot hold, so scrolling goes on.
    /// </summary>
    public bool ShouldBeDisabled(bool zRemoveWhitespace)
    {
        int n = fullTextChar.Count - (zRemoveWhitespace ? numWhitespaceBetweenEndAndStart : 0);
        return disableIfFit && numCharactersToShow >= n;
    }

    public void SetCurrentString()
    {
        var chars = new char[Math.Max(0, fullTextChar.Count == 0 ? 0 : numCharactersToShow)];
        // With "ABCDE" plus 2 spaces, a window of 4 at index 5 reads 5, 6, 0, 1: two spaces, then
        // AB.
        for (int i = 0; i < chars.Length; i++) chars[i] = fullTextChar[ListUtil.WrapIndex(textIndex + i, fullTextChar.Count)];
        CurrentText = new string(chars);
        if (label != null) label.Text = CurrentText;
    }
}
