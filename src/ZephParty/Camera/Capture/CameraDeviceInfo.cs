namespace ZephParty.Camera.Capture;

/// <summary>One entry of a capture package's device list.</summary>
public sealed record CameraDeviceInfo(string Name, bool IsFrontFacing);
