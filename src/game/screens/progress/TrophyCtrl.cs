namespace GlimraTile.Screens;

/// <summary>
/// The one way to award a trophy. A platform with an achievement service derives its controller from this class; the
/// desktop has none, so an award has no effect there.
/// </summary>
public abstract class TrophyCtrl
{
    private static TrophyCtrl? controller_;

    public enum ID
    {
        /// <summary>The first licence.</summary>
        TROPHY_01,

        /// <summary>This and the six after it: a planet is cleared.</summary>
        TROPHY_02, TROPHY_03, TROPHY_04, TROPHY_05, TROPHY_06, TROPHY_07, TROPHY_08,

        /// <summary>Thirty missions.</summary>
        TROPHY_09,

        /// <summary>The ending.</summary>
        TROPHY_10,

        /// <summary>A hundred achievement marks.</summary>
        TROPHY_11,

        /// <summary>Every mission, the extra courses included.</summary>
        TROPHY_12,

        /// <summary>Every achievement mark.</summary>
        TROPHY_13,
    }

    public static void Init(TrophyCtrl? controller = null)
    {
        controller_ = controller;
        controller_?.Start();
    }

    public static void Destory()
    {
        controller_?.Delete();
        controller_ = null;
    }

    /// <summary>The same trophy may be awarded any number of times.</summary>
    public static void UnLock(ID id) => controller_?.Award(id);

    protected abstract void Start();

    protected abstract void Delete();

    protected abstract void Award(ID id);
}
