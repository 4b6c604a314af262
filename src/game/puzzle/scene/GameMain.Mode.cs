namespace GlimraTile.Puzzle;

public sealed partial class GameMain
{
    public enum Mode
    {
        M_LOADING0,
        M_LOADING1,
        M_START,
        M_LOADING,

        /// <summary>A licence test's script is in charge.</summary>
        M_TUTORIAL,

        M_READY_GO,
        M_READY_GO2,
        M_READY_GO_WAIT,
        M_UI_IN_WAIT,

        /// <summary>Free play.</summary>
        M_GAME_MAIN,

        M_DEAD,
        M_UNDO,

        /// <summary>An undo that cannot be redone.</summary>
        M_UNDO2,

        /// <summary><see cref="M_UNDO"/>, returning to the script.</summary>
        M_UNDO3,

        /// <summary><see cref="M_UNDO2"/>, returning to the script.</summary>
        M_UNDO4,

        M_REDO,

        /// <summary><see cref="M_REDO"/>, returning to the script.</summary>
        M_REDO3,

        /// <summary>The camera draws back from the solved stage.</summary>
        M_CLEAR1,

        /// <summary>The character cheers.</summary>
        M_CLEAR2,

        /// <summary>The game-over menu is open.</summary>
        M_DEAD_MAIN,

        M_MENU,
        M_VIEW_MODE,

        /// <summary>Waits for the screen fade.</summary>
        M_FADE,

        /// <summary>Waits for the loading screen.</summary>
        M_FADE2,

        M_END,
        END,
    }
}
