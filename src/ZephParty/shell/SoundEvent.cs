namespace ZephParty.Shell;

// Seam: the sound feature fills in the whole catalogue of named sound events.
public static class SoundEvent
{
    public enum eSoundEvent
    {
        NONE = -1,
        BACK_BUTTON_CLICKED = 55,
    }
}
