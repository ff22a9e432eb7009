/*
 * Keeps the rejoin details in one in-memory copy backed by the preference store. Each Save method
 * first makes sure the copy is loaded, changes one detail and then writes the whole copy back, so
 * an unloaded copy would overwrite stored values. When a session id arrives, LoadOldSessionData
 * compares it with the stored one and either restores the player's details or forgets them. The
 * GetOld methods read the copy, while LoadOldSessionId, LoadOldServerIP and LoadOldServerName read
 * the store itself.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;

namespace ZephParty.Party;

/// <summary>The rejoin data: the local player's details, the console's session id and the last console's address,
/// kept in the preference store so that a restarted app can take its place in the party again.</summary>
public class DebugGameDataSaveAndLoad : SingletonBehaviour<DebugGameDataSaveAndLoad>
{
    public const string KEY_PREFIX = "";
    /// <summary>
    /// The key names are the storage format: after renaming one, values already saved under the old
    /// name are no longer found.
    /// </summary>
    public const string SESSION_ID_KEY = KEY_PREFIX + "SESSION_ID";
    public const string PLAYER_ID_KEY = KEY_PREFIX + "OLD_PLAYER_ID";
    public const string PORTRAIT_ID_KEY = KEY_PREFIX + "OLD_PORTRAIT_ID";
    public const string AVATAR_KEY = KEY_PREFIX + "OLD_AVATAR";
    public const string NAME_KEY = KEY_PREFIX + "OLD_NAME";
    public const string SERVER_IP_KEY = KEY_PREFIX + "OLD_SERVER_IP";
    public const string SERVER_NAME_KEY = KEY_PREFIX + "OLD_SERVER_NAME";
    public const string COLOUR_KEY = KEY_PREFIX + "OLD_COLOUR";
    public const string COLOUR_R_KEY = COLOUR_KEY + "R";
    public const string COLOUR_G_KEY = COLOUR_KEY + "G";
    public const string COLOUR_B_KEY = COLOUR_KEY + "B";

    public const int DEFAULT_SESSION_ID = 9999;
    /// <summary>
    /// Used when comparing ids, so a store without a session id does not match a console whose id
    /// happens to be 9999, the default used for loading.
    /// </summary>
    public const int DEFAULT_COMPARED_SESSION_ID = -1;
    public const string DEFAULT_SERVER_IP = "1.1.1.1";
    public const string DEFAULT_SERVER_NAME = "zolt";

    /// <summary>The in-memory copy of the rejoin data.</summary>
    public sealed class DebugData
    {
        public int SessionId;
        /// <summary>
        /// -1 means that no player id is known; it is also the default when the key is missing.
        /// </summary>
        public int PlayerId = -1;
        public string PortraitId = "";
        public string Avatar = "";
        public string Name = "";
        public string ServerIP = "";
        public string ServerName = "";
        /// <summary>
        /// Null means no value: SaveData then skips the component's key and GetOldPlayerColour
        /// returns null.
        /// </summary>
        public int? colourR;
        public int? colourG;
        public int? colourB;
    }

    private DebugData debugData = new();
    /// <summary>
    /// Set once the store has been read, after which EnsureLoaded does nothing. LoadSessionData
    /// itself can still be called to read again.
    /// </summary>
    private bool loaded;

    private static IPreferenceStore Store => PlatformServices.Preferences;

    /// <summary>The in-memory copy (read-only use).</summary>
    public DebugData Data
    {
        get
        {
            EnsureLoaded();
            return debugData;
        }
    }

    protected override void Start() => LoadSessionData();

    // A session message processed before the first frame must not save a copy that was never loaded: that would
    // overwrite the stored console address with empty text.
    private void EnsureLoaded()
    {
        if (!loaded) LoadSessionData();
    }

    /// <summary>
    /// Fills a new object and only then swaps it in, so a reference obtained earlier from Data
    /// keeps the old values. Missing keys take the defaults given here.
    /// </summary>
    public void LoadSessionData()
    {
        var store = Store;
        var data = new DebugData
        {
            PlayerId = store.GetInt(PLAYER_ID_KEY, -1),
            Avatar = store.GetString(AVATAR_KEY, ""),
            PortraitId = store.GetString(PORTRAIT_ID_KEY, ""),
            Name = store.GetString(NAME_KEY, ""),
            SessionId = store.GetInt(SESSION_ID_KEY, DEFAULT_SESSION_ID),
            ServerIP = store.GetString(SERVER_IP_KEY, DEFAULT_SERVER_IP),
            ServerName = store.GetString(SERVER_NAME_KEY, DEFAULT_SERVER_NAME),
        };
        LoadColour(data, store);
        debugData = data;
        loaded = true;
    }

    /// <summary>The same session id as stored brings the player's details back; another one forgets them (and the
    /// old portrait's file), keeping only the console's address and name.</summary>
    public void LoadOldSessionData(int zSessionId)
    {
        EnsureLoaded();
        var store = Store;
        debugData.SessionId = zSessionId;
        // Compares with the store and not with the copy, whose id was replaced one line above.
        // With 41 stored, an incoming 41 restores the player's details, while 42 clears them and
        // sets the player id to -1.
        int storedSessionId = store.GetInt(SESSION_ID_KEY, DEFAULT_COMPARED_SESSION_ID);
        if (storedSessionId == zSessionId)
        {
            debugData.PlayerId = store.GetInt(PLAYER_ID_KEY, -1);
            debugData.PortraitId = store.GetString(PORTRAIT_ID_KEY, "");
            debugData.Avatar = store.GetString(AVATAR_KEY, "");
            debugData.Name = store.GetString(NAME_KEY, "");
            LoadColour(debugData, store);
        }
        else
        {
            // The old portrait id must be read before SaveData overwrites it, or the file to
            // delete could no longer be named. An empty id means there is no file to delete.
            string oldPortraitId = store.GetString(PORTRAIT_ID_KEY, "");
            if (!string.IsNullOrEmpty(oldPortraitId)) TextureStoreAccess.DeleteImageFile(oldPortraitId);
            debugData.PlayerId = -1;
            debugData.PortraitId = "";
            debugData.Avatar = "";
            debugData.Name = "";
            debugData.colourR = null;
            debugData.colourG = null;
            debugData.colourB = null;
        }
        // Runs in both cases, so the id just received becomes the one that the next session is
        // compared with.
        SaveData();
    }

    public int LoadOldSessionId() => Store.GetInt(SESSION_ID_KEY, DEFAULT_SESSION_ID);

    public string LoadOldServerIP() => Store.GetString(SERVER_IP_KEY, DEFAULT_SERVER_IP);

    public string LoadOldServerName() => Store.GetString(SERVER_NAME_KEY, DEFAULT_SERVER_NAME);

    public int GetOldPlayerId() => Data.PlayerId;

    public string GetOldPortraitId() => Data.PortraitId;

    public string GetOldAvatar() => Data.Avatar;

    public string GetOldPlayerName() => Data.Name;

    /// <summary>The saved colour with alpha 1, when all three components have a value.</summary>
    public Color? GetOldPlayerColour()
    {
        var data = Data;
        if (data.colourR is not int r || data.colourG is not int g || data.colourB is not int b) return null;
        // Maps 0 to 255 back to 0 to 1, for example 127 to about 0.498.
        return new Color(r / 255f, g / 255f, b / 255f, 1f);
    }

    public void SaveLocalPlayerID()
    {
        EnsureLoaded();
        // Needs an existing local player; unlike SaveAvatar, there is no session check for when
        // there is none.
        debugData.PlayerId = PartyStateObtainer.GetLocalPlayerState(true)!.PlayerId;
        SaveData();
    }

    public void SavePortraitID(string? zPortraitId)
    {
        EnsureLoaded();
        debugData.PortraitId = zPortraitId ?? "";
        SaveData();
    }

    /// <summary>The local player's avatar; the empty text outside a session.</summary>
    public void SaveAvatar()
    {
        EnsureLoaded();
        // A player without an avatar is stored as empty text too, so the copy never receives null
        // here.
        debugData.Avatar = PartyStateEnquiries.IsInSession() ? PartyStateObtainer.GetLocalPlayerState(true)!.Avatar ?? "" : "";
        SaveData();
    }

    public void SaveLocalPlayerName()
    {
        EnsureLoaded();
        debugData.Name = PartyStateObtainer.GetLocalPlayerState(true)!.Name ?? "";
        SaveData();
    }

    public void SaveServerIP(string? zServerIP)
    {
        EnsureLoaded();
        // Null becomes empty text, so the store is not handed a null string.
        debugData.ServerIP = zServerIP ?? "";
        SaveData();
    }

    public void SaveServerName(string? zServerName)
    {
        EnsureLoaded();
        debugData.ServerName = zServerName ?? "";
        SaveData();
    }

    /// <summary>Alpha is not kept.</summary>
    public void SaveColour(Color zColour)
    {
        EnsureLoaded();
        debugData.colourR = ToByteComponent(zColour.r);
        debugData.colourG = ToByteComponent(zColour.g);
        debugData.colourB = ToByteComponent(zColour.b);
        SaveData();
    }

    /// <summary>
    /// Rounds down: 1 gives 255, and 0.5 gives 127 from 127.5. Components from 0 to 1 stay within 0
    /// to 255.
    /// </summary>
    private static int ToByteComponent(float zComponent) => (int)MathF.Floor(zComponent * 255f);

    /// <summary>
    /// A missing key reads as 0, so after a load all three components have a value; with no colour
    /// stored that is black.
    /// </summary>
    private static void LoadColour(DebugData zData, IPreferenceStore zStore)
    {
        zData.colourR = zStore.GetInt(COLOUR_R_KEY, 0);
        zData.colourG = zStore.GetInt(COLOUR_G_KEY, 0);
        zData.colourB = zStore.GetInt(COLOUR_B_KEY, 0);
    }

    /// <summary>
    /// Writes each detail even when only one has changed, which is why callers must run
    /// EnsureLoaded first. Save is called once, after all the keys are set.
    /// </summary>
    private void SaveData()
    {
        var store = Store;
        store.SetInt(PLAYER_ID_KEY, debugData.PlayerId);
        store.SetString(AVATAR_KEY, debugData.Avatar);
        store.SetInt(SESSION_ID_KEY, debugData.SessionId);
        store.SetString(PORTRAIT_ID_KEY, debugData.PortraitId);
        store.SetString(NAME_KEY, debugData.Name);
        store.SetString(SERVER_IP_KEY, debugData.ServerIP);
        store.SetString(SERVER_NAME_KEY, debugData.ServerName);
        // A component without a value leaves its key as it was.
        if (debugData.colourR is int r) store.SetInt(COLOUR_R_KEY, r);
        if (debugData.colourG is int g) store.SetInt(COLOUR_G_KEY, g);
        if (debugData.colourB is int b) store.SetInt(COLOUR_B_KEY, b);
        store.Save();
    }
}
