using ZephParty.Core.Logging;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>The developers' sampler: no camera frame reaches it; recorded frames are handed to it instead.</summary>
public class DebugFaceDetectionAsynchronousTextureSampleObject : FaceDetectionAsynchronousTextureSampleObject
{
    public override void RegisterTextureAvailableCallback() { }

    /// <summary>Queues one recorded RGBA frame of the given preview size for conversion, as a camera frame would be.
    /// A frame whose byte count does not match its size is refused with a log line; one that comes while the previous
    /// image is still converted or detected is dropped.</summary>
    public void SetDebugMovieCache(byte[] zMovieCache, int zWidth, int zHeight)
    {
        if (zWidth <= 0 || zHeight <= 0 || zMovieCache == null || zMovieCache.Length != zWidth * zHeight * 4)
        {
            Dbg.LogWarning("FaceDetection: a recorded frame of " + zWidth + " x " + zHeight + " with " + (zMovieCache?.Length ?? 0) + " bytes was refused");
            return;
        }
        // As with camera frames, one that comes while the detection image is still in use is dropped.
        if (syncObject is { DetectionPending: true } or { FaceDetectionInProgress: true } || DoTextureSample || SamplingInProgress) return;
        var frame = new Texture2D(zWidth, zHeight, TextureFormat.RGBA32, false) { Name = "FDMovieFrame" };
        frame.LoadRawTextureData(zMovieCache);
        SetSampledColours(Downsample(frame, SAMPLE_TEX_WIDTH, SAMPLE_TEX_HEIGHT,
            FaceDetectionTextureSampleHelper.FlipFeedHorizontally(FaceDetectionTextureSampleHelper.PlayingFacing)));
        texWidth = zWidth;
        texHeight = zHeight;
        Copy();
    }
}
