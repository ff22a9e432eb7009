/*
 * Builds the intro and outro tweens for shell screens and popups. Each tween becomes a named
 * object under a "Transitions" child of the view, holding a sequence with a single step, and a
 * transition component on that same object records which arrival or phase it serves. The tweens
 * move and scale the content or card passed in, not the view's own object, and nothing is played
 * here.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;

namespace ZephParty.Gui.Looks;

/// <summary>The shell's motion: screen content rises into place as a screen arrives and sinks a little as it
/// leaves; a popup's card grows into place and shrinks away, quicker on the way out.</summary>
public static class ShellTransitions
{
    public const float INTRO_SECONDS = 0.3f, OUTRO_SECONDS = 0.12f, POPUP_INTRO_SECONDS = 0.25f, POPUP_OUTRO_SECONDS = 0.1f;

    /// <summary>
    /// Builds the holder's child first, then its sequence, then the one step beneath it, and
    /// returns the sequence so that the caller can tag its object. Offsets become the target's
    /// local position, replacing what it had, so the target should rest at zero.
    /// </summary>
    private static Sequence Tween(SceneObject zHolder, string zName, SceneObject zTarget, float zSeconds, Vector3 zFrom, Vector3 zTo,
        float zFromScale, float zToScale)
    {
        var o = ShellLook.Child(zHolder, zName);
        var sequence = o.AddComponent<Sequence>();
        ShellLook.Child(o, "Step").AddComponent(new ShellTweenSequenceStep
        {
            target = zTarget, duration = zSeconds, fromOffset = zFrom, toOffset = zTo, fromScale = zFromScale, toScale = zToScale,
        });
        // Gathers the steps once the step is attached; harvesting earlier would find none.
        sequence.HarvestSteps();
        return sequence;
    }

    /// <summary>Intros for each of the given arrival types and the standard outro.</summary>
    public static void AddScreenTransitions<S>(GuiTransitioningScreenView<S> zView, SceneObject zContent, params eGuiScreenTransitionType[] zIntroTypes)
        where S : TransitioningGuiScreenState
    {
        var holder = ShellLook.Child(zView.SceneObject, "Transitions");
        foreach (var type in zIntroTypes)
        {
            // The step eases out with a cube, so halfway through the time the content has covered
            // 0.875 of its path: offset -17.5 and scale 0.9925.
            var intro = Tween(holder, "Intro" + type, zContent, INTRO_SECONDS, new Vector3(0f, -140f, 0f), Vector3.Zero, 0.94f, 1f);
            intro.SceneObject.AddComponent(new GuiScreenTransition { transitionType = type, transitionState = eTransitionPhase.TRANSITIONING_IN, sequence = intro });
        }
        var outro = Tween(holder, "Outro", zContent, OUTRO_SECONDS, Vector3.Zero, new Vector3(0f, -60f, 0f), 1f, 0.97f);
        outro.SceneObject.AddComponent(new GuiScreenTransition
        {
            transitionType = eGuiScreenTransitionType.STANDARD_VANILLA, transitionState = eTransitionPhase.TRANSITIONING_OUT, sequence = outro,
        });
        // Comes last so that the view collects the intros and the outro just attached.
        zView.CollectTransitions();
    }

    public static void AddOverlayTransitions<S>(GuiTransitioningOverlayView<S> zView, SceneObject zCard) where S : TransitioningGuiOverlayState
    {
        var holder = ShellLook.Child(zView.SceneObject, "Transitions");
        // Both offsets are zero, so the card is held at its local origin and only its scale
        // changes.
        var intro = Tween(holder, "Intro", zCard, POPUP_INTRO_SECONDS, Vector3.Zero, Vector3.Zero, 0.85f, 1f);
        intro.SceneObject.AddComponent(new GuiOverlayTransition { transitionType = eTransitionType.IN, sequence = intro });
        var outro = Tween(holder, "Outro", zCard, POPUP_OUTRO_SECONDS, Vector3.Zero, Vector3.Zero, 1f, 0.9f);
        outro.SceneObject.AddComponent(new GuiOverlayTransition { transitionType = eTransitionType.OUT, sequence = outro });
    }
}
