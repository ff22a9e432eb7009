/*
 * Deactivates the configured targets in Awake, Start or the first Update, whichever one the moment
 * field selects. The first Update sets firstUpdateDone even when it switched nothing off, so later
 * frames return at once.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.App;

/// <summary>Switches its targets off once, at the chosen moment of its start.</summary>
public class TurnOffAtRuntime : Component
{
    public List<SceneObject?> targets = new();
    public eMoment moment = eMoment.WHEN_CREATED;
    public bool firstUpdateDone;

    protected override void Awake()
    {
        if (moment == eMoment.WHEN_CREATED) TurnOff();
    }

    protected override void Start()
    {
        if (moment == eMoment.BEFORE_FIRST_FRAME) TurnOff();
    }

    protected override void Update()
    {
        // The flag is public and can also be set through RecordFirstUpdateDone; set before the
        // first Update, it skips the IN_FIRST_FRAME switch-off.
        if (firstUpdateDone) return;
        if (moment == eMoment.IN_FIRST_FRAME) TurnOff();
        firstUpdateDone = true;
    }

    public void RecordFirstUpdateDone() => firstUpdateDone = true;

    private void TurnOff() => targets.EnsureAllActive(false);
}
