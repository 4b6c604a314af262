namespace GlimraTile.Puzzle;

public sealed partial class Tutorial
{
    public enum CMD
    {
        /// <summary>Shows a talk: an unused byte, then the talk's number within the test, from 1.</summary>
        TALK,

        /// <summary>The same as <see cref="TALK"/>.</summary>
        DIALOG,

        /// <summary>Allows the listed actions and no others.</summary>
        ENABLE,

        /// <summary>Lets the player play until one of the listed things happens, or, given MOVE x z, a cell is reached.</summary>
        WAIT,

        UNDO,
        DO,

        /// <summary>Goes back to <see cref="DO"/> unless the stage is solved.</summary>
        WHILE,

        /// <summary>Tests DEAD or NODEAD. Branches do not nest.</summary>
        IF,

        ELSE,
        ENDIF,

        /// <summary>Hands over to free play.</summary>
        END,

        /// <summary>Glides to a cell (x z frames) or back to the character (an unused byte, frames).</summary>
        CAMERA,

        /// <summary>Plays READYGO or GOOD.</summary>
        AE,

        /// <summary>Ends the stage as cleared.</summary>
        CLEAR,

        /// <summary>Has no effect.</summary>
        BLKCLR,

        /// <summary>Waits so many frames.</summary>
        TIME,

        /// <summary>Shows the arrow (1 x y z) or hides it (0).</summary>
        ARROW,

        UIIN,
        BGM,
        MAX,
    }

    /// <summary>The words of a command's arguments: actions, conditions, animations and blocks.</summary>
    public enum BLOCK
    {
        LIFT, DOWN, PUSH, TURN, UNDO, REDO, MOVE,
        CLEAR, NODEAD, DEAD,
        READYGO, GOOD,
        RETURN,
        B_COLR, B_MIR,
        NONE,
        MAX,
    }
}
