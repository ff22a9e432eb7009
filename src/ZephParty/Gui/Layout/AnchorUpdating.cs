/*
 * Ties four independent flags to the Awake, OnEnable, Start and Update callbacks, so several may
 * be set and each acts on its own. They share one update call, which does nothing while no widget
 * is found.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Updates a widget's anchors at the moments chosen on the component.</summary>
public class AnchorUpdating : Component
{
    public bool updateWhenCreated;
    public bool updateWhenEnabled;
    public bool updateBeforeFirstFrame;
    public bool updateEveryFrame;
    public Widget? anchoredWidget;

    /// <summary>
    /// A found widget is cached; a failed lookup is repeated on the next use.
    /// </summary>
    public Widget? AnchoredWidget => anchoredWidget ??= GetComponent<Widget>();

    protected override void Awake()
    {
        base.Awake();
        if (updateWhenCreated) UpdateAnchors();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (updateWhenEnabled) UpdateAnchors();
    }

    protected override void Start()
    {
        base.Start();
        if (updateBeforeFirstFrame) UpdateAnchors();
    }

    protected override void Update()
    {
        if (updateEveryFrame) UpdateAnchors();
    }

    private void UpdateAnchors() => AnchoredWidget?.UpdateAnchors();
}
