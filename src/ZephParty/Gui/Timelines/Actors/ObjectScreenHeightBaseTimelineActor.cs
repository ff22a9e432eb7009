using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>An animation whose end value follows the screen height (taken as for landscape), so one animation
/// fits phones and tablets.</summary>
public abstract class ObjectScreenHeightBaseTimelineActor : ObjectScreenSizeBaseTimelineActor
{
    public TransitionDataByScreenHeight maxData = new();
    public TransitionDataByScreenHeight minData = new();
    public Vector3 fromData;

    /// <summary>The widget's height, or for a portrait widget the height it would have in landscape.</summary>
    public static float LandscapeHeight(float zWidth, float zHeight) => GuiConstants.GetScreenHeightBasedOnLandscape(zWidth, zHeight);

    protected override void ComputeValues()
    {
        if (screenWidget == null) return;
        screenWidget.UpdateAnchors();
        float h = LandscapeHeight(screenWidget.Width, screenWidget.Height);
        float t = EngineMath.InverseLerp(minData.screenHeight, maxData.screenHeight, h);
        toData = new Vector3(EngineMath.LerpUnclamped(minData.data.X, maxData.data.X, t),
            EngineMath.LerpUnclamped(minData.data.Y, maxData.data.Y, t), 0f);
    }
}
