/*
 * Exercises the debug menu with one tunable of each kind and a set of buttons. Start registers the
 * tunables that are present and then the buttons, whose callbacks either send a camera request
 * through CheatHub, run a list-shuffling trial or do nothing. Update then polls the tunables each
 * frame and copies their values into the plain fields, which the read-only properties expose. Data
 * flows one way only: writing to a mirror field does not change its tunable.
 */
using System.Numerics;
using ZephParty.Camera;
using ZephParty.Camera.Requests;
using ZephParty.Core.Util;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>One tunable of each kind, mirrored every frame into plain fields, and a few buttons that fill a folder
/// tree of the debug menu.</summary>
public class CheatTest : Component
{
    public static readonly string[] TEST_DIR_NAMES = { "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten" };

    public CheatBool? boolCheat;
    public CheatFloat? floatCheat;
    public CheatInt? intCheat;
    public CheatVector2? vector2Cheat;
    public CheatVector3? vector3Cheat;

    public bool cheatBoolCheck;
    public float cheatFloatCheck;
    public int cheatIntCheck;
    /// <summary>
    /// Held as a Vector3 although the tunable is a Vector2; Update fills Z with 0.
    /// </summary>
    public Vector3 cheatVector2Check;
    public Vector3 cheatVector3Check;

    public bool CheatBoolCheck => cheatBoolCheck;
    public float CheatFloatCheck => cheatFloatCheck;
    public int CheatIntCheck => cheatIntCheck;
    public Vector3 CheatVector2Check => cheatVector2Check;
    public Vector3 CheatVector3Check => cheatVector3Check;

    protected override void Start()
    {
        // Tunables are optional: a null one is skipped here and in Update, so its mirror field
        // keeps the value it already had.
        boolCheat?.Register();
        floatCheat?.Register();
        intCheat?.Register();
        vector2Cheat?.Register();
        vector3Cheat?.Register();
        StaticCheatObject.RegisterForCheat(CheatPaths.CAMERA_SET_FRONT, () => CheatHub.Process(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING)));
        StaticCheatObject.RegisterForCheat(CheatPaths.CAMERA_SET_REAR, () => CheatHub.Process(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.REAR_FACING)));
        StaticCheatObject.RegisterForCheat(CheatPaths.DRUX_TEST_INT_SHUFFLE, TestIntShuffle);
        StaticCheatObject.RegisterForCheat(CheatPaths.DRUX_TEST_CHEAT_DIR + "/dirOne/test", DoNothing);
        StaticCheatObject.RegisterForCheat(CheatPaths.DRUX_TEST_CHEAT_DIR + "/dirTwo/test", DoNothing);
        StaticCheatObject.RegisterForCheat(CheatPaths.DRUX_TEST_CHEAT_DIR + "/dirThree/test", DoNothing);
        // Each name becomes its own path below the test folder, giving ten further entries beside
        // the three nested ones above. They share DoNothing because only their place in the tree
        // matters.
        foreach (var name in TEST_DIR_NAMES) StaticCheatObject.RegisterForCheat(CheatPaths.Join(CheatPaths.DRUX_TEST_CHEAT_DIR, name), DoNothing);
    }

    protected override void Update()
    {
        if (boolCheat != null) cheatBoolCheck = boolCheat.GetValue();
        if (floatCheat != null) cheatFloatCheck = floatCheat.GetValue();
        if (intCheat != null) cheatIntCheck = intCheat.Value;
        if (vector2Cheat != null)
        {
            var v = vector2Cheat.GetValue();
            // A tunable value of (2, 5) is mirrored as (2, 5, 0).
            cheatVector2Check = new Vector3(v.X, v.Y, 0f);
        }
        if (vector3Cheat != null) cheatVector3Check = vector3Cheat.GetValue();
    }

    public void TestIntShuffle()
    {
        // The list is local and neither result is returned or logged, so the calls can only be
        // followed by stepping through them.
        var numbers = new List<int> { 1, 2, 3, 4, 5, 6 };
        ListUtil.RandomSubSet(numbers, 2);
        ListUtil.Shuffle(numbers);
    }

    private static void DoNothing() { }
}
