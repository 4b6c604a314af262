using GlimraTile.Save;

namespace GlimraTile.Story;

/// <summary>A queue of the talks owed to the player, each marked as seen once it has played.</summary>
public static class TalkEvent
{
    /// <summary>Talk ids, not event numbers.</summary>
    private static List<int> eventCacheEnumID = [];

    public enum TALK_EVENTCHK
    {
        END,
        LEFT,
        RUN,
    }

    private static bool[] Events => SaveCtrl.GameData.User.Events;

    public static void Create() => eventCacheEnumID = [];

    public static void Destroy() => eventCacheEnumID.Clear();

    /// <summary>Queues the talk of an event that has not been seen.</summary>
    public static void Add(Id.PROGRESSION id)
    {
        if (!Events[(int)id])
        {
            eventCacheEnumID.Add(ProgressionData.GetEventID(id));
        }
    }

    public static int Count() => eventCacheEnumID.Count;

    /// <summary>True when nothing is left.</summary>
    public static bool EventLeft() => Count() == 0;

    public static void Start()
    {
        if (!EventLeft())
        {
            CharaTalk.Start(eventCacheEnumID[0]);
        }
    }

    /// <summary>Once the talk at the front has ended, marks it as seen and takes it off the queue.</summary>
    public static TALK_EVENTCHK EndCheck()
    {
        if (!CharaTalk.IsEnd)
        {
            return TALK_EVENTCHK.RUN;
        }

        MarkSeen(eventCacheEnumID[0]);
        eventCacheEnumID.RemoveAt(0);
        return EventLeft() ? TALK_EVENTCHK.END : TALK_EVENTCHK.LEFT;
    }

    /// <summary>Marks every queued talk as seen without playing it. No file is written.</summary>
    public static void ShortCutSave()
    {
        eventCacheEnumID.ForEach(MarkSeen);
        eventCacheEnumID.Clear();
    }

    public static bool IsPlayAlready() => Events[ProgressionData.ConvertIndex(eventCacheEnumID[0])];

    private static void MarkSeen(int talk) => Events[ProgressionData.ConvertIndex(talk)] = true;
}
