/*
 * Clones the template for the prop values in Start and places each clone by its index, filling one
 * column before starting the next. A click travels from the clone's OnButtonClicked to
 * ChangeAttachment, which writes the prop into the current screen's state. The template is hidden
 * after the cloning; without one, nothing is built.
 */
using System.Numerics;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceDetectionTest;

/// <summary>The grid of prop buttons, one per prop value in ascending order, cloned from a template in columns of
/// <see cref="rows"/>.</summary>
public class FaceDetectionTestScreenAttachmentButtonsView : Component
{
    public FaceDetectionTestScreenAttachmentButton? buttonTemplate;
    public int horizontalSpacing;
    public int verticalSpacing;
    public int rows = 1;
    /// <summary>
    /// Also the grid index of the next clone, so a later CreateButton call carries on where Start
    /// stopped.
    /// </summary>
    public int numButtons;

    private readonly List<FaceDetectionTestScreenAttachmentButton> buttons = new();

    public IReadOnlyList<FaceDetectionTestScreenAttachmentButton> Buttons => buttons;

    protected override void Start()
    {
        base.Start();
        if (buttonTemplate == null) return;
        foreach (var prop in Enum.GetValues<ePropType>().OrderBy(zP => (int)zP)) CreateButton(prop);
        buttonTemplate.SceneObject.SetActive(false);
    }

    public void CreateButton(ePropType zProp)
    {
        if (buttonTemplate == null) return;
        int i = numButtons;
        var clone = buttonTemplate.SceneObject.Clone(SceneObject, zProp.ToString());
        var button = clone.GetComponent<FaceDetectionTestScreenAttachmentButton>()!;
        button.Initialise(zProp);
        // Fewer than one row would divide by zero.
        int perColumn = Math.Max(1, rows);
        // With 4 rows, index 5 gives column 1, row 1: one step of each spacing away from the
        // template.
        int c = i / perColumn, r = i % perColumn;
        var t = buttonTemplate.Transform.LocalPosition;
        clone.Transform.LocalPosition = new Vector3(t.X + horizontalSpacing * c, t.Y + r * verticalSpacing, clone.Transform.LocalPosition.Z);
        button.OnButtonClicked.RegisterListener(ChangeAttachment);
        buttons.Add(button);
        numButtons++;
    }

    public void ChangeAttachment(ePropType zProp)
    {
        // The state is writable just through the interface; while another kind of screen is
        // current, the click changes nothing.
        if (StateManager.Instance?.AppState.GuiState.CurrentScreen is IWritableFaceDetectionTestScreenState state) state.CurrentProp = zProp;
    }
}
