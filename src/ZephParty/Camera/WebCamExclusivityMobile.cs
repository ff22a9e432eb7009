using ZephParty.Core.State;

namespace ZephParty.Camera;

/// <summary>The phone's gate: the saved camera permission, asked afresh on every call.</summary>
public class WebCamExclusivityMobile : WebCamExclusivity
{
    public WebCamExclusivityMobile(eWebCamEditorHacks zHacks) : base(zHacks)
    {
    }

    public static bool PermissionAllows(eWebCamEditorHacks zHacks)
        => zHacks != eWebCamEditorHacks.NO_PERMISSION && (StateManager.Instance?.PermissionsState?.IsCameraAllowed ?? false);

    public override bool CanUseWebCam() => PermissionAllows(hacks);

    public override void Update()
    {
        if (CanUseWebCam()) canUse = true;
    }
}
