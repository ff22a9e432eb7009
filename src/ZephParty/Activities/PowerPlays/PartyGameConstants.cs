namespace ZephParty.Activities.PowerPlays;

/// <summary>Gameplay values of the party game and its power plays. The upper-case statics without const are tuning
/// values: they start at their defaults and only the debug tuning sliders change them, so read them at every use.</summary>
public static class PartyGameConstants
{
    public const int MIN_NAME_LENGTH = 1;
    public const float CONTINUE_BUTTON_LAST_ARRIVED_SOUND_DELAY = 2.0f;
    public const float START_BUTTON_TIMER_DURATION = 2.0f;
    public const int NUM_ABILITY_SLOTS = 3;
    public const int NUM_CATEGORY_CHOICES = 4;
    public const int NUM_ANSWERS_IN_TRIVIA = 4;
    public const int NO_ANSWER_INDEX = -1;
    public const int NUM_FREEZE_BARRIERS_PER_POWER_PLAY = 5;
    public const float BOMB_BLOCK_TIME = 2.0f;
    public const int NUM_BOMB_STACKS = 5;

    public const int CONCEAL_CRITTER_STACK_0 = 8;
    public const int CONCEAL_CRITTER_STACK_1 = 4;
    public const int CONCEAL_CRITTER_STACK_2 = 4;
    public const int CONCEAL_CRITTER_STACK_3 = 2;
    public const int CONCEAL_CRITTER_STACK_4 = 2;

    /// <summary>Seconds answering stays blocked after a wrong finale tap.</summary>
    public static float OVERALL_BLOCK_TIME = 1.0f;
    public static float LINK_INCORRECT_BLOCK_TIME = 0.75f;
    public static float LINK_CORRECT_BLOCK_TIME = 0.5f;
    public static float BOMB_SIZE = 0.41f;
    public static float BOMB_SPEED = 450.0f;
    public static float BOMB_THROB_FREQ = 0.5681818f;
    public static float BOMB_THROB_MIN = 1.0f;
    public static float BOMB_THROB_MAX = 1.24f;

    public static int BOMB_STACK_0 = 6;
    public static int BOMB_STACK_1 = 2;
    public static int BOMB_STACK_2 = 2;
    public static int BOMB_STACK_3 = 1;
    public static int BOMB_STACK_4 = 1;

    /// <summary>Bombs added by the (index + 1)th bomb played; 0 outside the table.</summary>
    public static int GetBombStackValue(int zIndex) => zIndex switch
    {
        0 => BOMB_STACK_0,
        1 => BOMB_STACK_1,
        2 => BOMB_STACK_2,
        3 => BOMB_STACK_3,
        4 => BOMB_STACK_4,
        _ => 0,
    };

    public static int GetTotalOfBombs(int zNumStacks)
    {
        int total = 0;
        for (int i = 0; i < Math.Min(zNumStacks, NUM_BOMB_STACKS); i++) total += GetBombStackValue(i);
        return total;
    }

    /// <summary>Critters added by the (index + 1)th conceal layer; 0 outside the table.</summary>
    public static int GetConcealCritterStackValue(int zIndex) => zIndex switch
    {
        0 => CONCEAL_CRITTER_STACK_0,
        1 => CONCEAL_CRITTER_STACK_1,
        2 => CONCEAL_CRITTER_STACK_2,
        3 => CONCEAL_CRITTER_STACK_3,
        4 => CONCEAL_CRITTER_STACK_4,
        _ => 0,
    };

    public static int GetTotalNumOfConcealCritters(int zNumStacks)
    {
        int total = 0;
        for (int i = 0; i < Math.Min(zNumStacks, NUM_BOMB_STACKS); i++) total += GetConcealCritterStackValue(i);
        return total;
    }
}
