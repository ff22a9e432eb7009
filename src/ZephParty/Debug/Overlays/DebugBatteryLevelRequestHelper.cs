/*
 * Sorts a request into a kind of battery use by its runtime type alone, without reading its
 * contents or keeping any state.
 */
using ZephParty.Camera.Requests;
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party.Requests;

namespace ZephParty.Debug.Overlays;

/// <summary>Sorts requests by what they cost the battery; nothing calls it.</summary>
public static class DebugBatteryLevelRequestHelper
{
    public enum eBatteryRequestCheckType
    {
        TAKE_PHOTO = 0,
        CHANGE_SCREEN = 1,
        SEND_IMAGE_TO_SERVER = 2,
        RECEIVE_IMAGE_FROM_SERVER = 3,
        SEND_MESSAGE_TO_SERVER = 4,
        RECEIVE_MESSAGE_FROM_SERVER = 5,
        CHANGE_CAMERA = 6,
        /// <summary>
        /// NONE is not zero, so an unset field of this type reads as TAKE_PHOTO; assign NONE
        /// explicitly.
        /// </summary>
        NONE = 9999,
    }

    /// <summary>
    /// Type patterns also match subclasses and are tried from the top, so a derived type needs its
    /// arm above its base's. Null matches no type pattern and gives NONE.
    /// </summary>
    public static eBatteryRequestCheckType CheckRequestType(Request? zR) => zR switch
    {
        GUIEndOutroTransitionRequest => eBatteryRequestCheckType.CHANGE_SCREEN,
        PartyGameImageResourceStorageRequest => eBatteryRequestCheckType.RECEIVE_IMAGE_FROM_SERVER,
        ConsoleConnectivityRequest => eBatteryRequestCheckType.RECEIVE_MESSAGE_FROM_SERVER,
        PartyGameUpdateGameSessionIdRequest or PartyGameResourceRequirementsRequest or PartyGameProfileSendToServerRequest
            => eBatteryRequestCheckType.SEND_MESSAGE_TO_SERVER,
        CameraTakePictureRequest => eBatteryRequestCheckType.TAKE_PHOTO,
        _ => eBatteryRequestCheckType.NONE,
    };
}
