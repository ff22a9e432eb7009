using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Holds a playback's frame results with the graph, render target and material that would show them.</summary>
public class FaceDetectionFrameStatsHolder : SingletonBehaviour<FaceDetectionFrameStatsHolder>
{
    public FaceDetectionFrameStats stats = new();
    public Widget? graphView;
    public CreateRenderTarget? renderTargetHolder;
    public Material? material;
}
