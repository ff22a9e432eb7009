/*
 * Lets code that is no component itself run routines, by way of one shared component. RunRoutine
 * and the two cancel methods go through Instance, which makes that component when none is usable.
 */
using System.Collections;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Timing;

namespace ZephParty.Telemetry.Privacy;

/// <summary>Runs the consent calls' polling routines; made on first use in the current scene.</summary>
public sealed class WebRequestSurrogateBehaviour : Component
{
    private static WebRequestSurrogateBehaviour? instanceReference;

    public static WebRequestSurrogateBehaviour Instance
    {
        get
        {
            // A component from an earlier scene does not count, so after a scene change the next
            // access makes a new one.
            if (instanceReference == null || instanceReference.IsDestroyed || instanceReference.World != EngineWorld.Current)
            {
                // Without a scene even the cancel methods throw, since they read Instance too.
                var world = EngineWorld.Current ?? throw new InvalidOperationException("No scene to run web requests in");
                instanceReference = new SceneObject(nameof(WebRequestSurrogateBehaviour), world).AddComponent<WebRequestSurrogateBehaviour>();
            }
            return instanceReference;
        }
    }

    public static Routine RunRoutine(IEnumerator zRoutine) => Instance.StartRoutine(zRoutine);

    public static void CancelRoutine(Routine zRoutine) => Instance.StopRoutine(zRoutine);

    public static void CancelAllRoutines() => Instance.StopAllRoutines();
}
