/*
 * Awake passes the current device type to Apply, which sets the widget's height and the object's
 * local Y from the matching pair of fields. The values are absolute, so applying again does not
 * accumulate.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Layout;

/// <summary>Gives the widget on its own object a phone or a tablet height and vertical position when created.</summary>
public class GuiAdjustableHeight : Component
{
    public float mobileYPosition;
    public float tabletYPosition;
    public int mobileHeight;
    public int tabletHeight;

    protected override void Awake()
    {
        base.Awake();
        Apply(DeviceInformation.DeviceType);
    }

    public void Apply(eDeviceType zDeviceType)
    {
        var widget = GetComponent<Widget>();
        if (widget == null) return;
        float y;
        switch (zDeviceType)
        {
            case eDeviceType.MOBILE:
                widget.Height = mobileHeight;
                y = mobileYPosition;
                break;
            case eDeviceType.TABLET:
                widget.Height = tabletHeight;
                y = tabletYPosition;
                break;
            default:
                // NONE or an undefined type leaves both height and position untouched.
                return;
        }
        var p = Transform.LocalPosition;
        // X is kept, but Z becomes 0 whatever it was.
        Transform.LocalPosition = new Vector3(p.X, y, 0f);
    }
}
