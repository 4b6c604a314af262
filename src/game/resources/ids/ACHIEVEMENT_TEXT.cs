namespace Id;

/// <summary>The kinds of achievement that a mission can offer.</summary>
public enum ACHIEVEMENT_TEXT
{
    UNDEFINE = -1,
    NULL,
    STEP,
    NO_UNDO,
    NO_DEAD,
    TIME,
    NO_KICK,
    LIMIT,
    ACHIEVEMENT_TEXT_SIZE,
}
