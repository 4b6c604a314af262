using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Story;

/// <summary>What the two scenes that can play the staff roll have in common.</summary>
public static class Roll
{
    public const int HeadingCount = Id.TELOP_EVENT.TELOP_EVENT_SIZE - Id.TELOP_EVENT.STAFFCREDIT;

    /// <summary>After a touch the rest of the roll takes at most about this many frames.</summary>
    private const int HurriedFrames = 180;

    /// <summary>The name of the text layer that shows a heading, counted from 0.</summary>
    public static string HeadingLayer(int heading) => $"heading_{heading + 1}";

    /// <summary>The roll's pictures serve every language, so its headings are written in when it starts.</summary>
    internal static void WriteHeadings(Kv.AePlayer roll)
    {
        var captions = EventTelop.ReadCaptions();
        for (int i = 0; i < HeadingCount; i++)
        {
            roll[HeadingLayer(i)].String = captions[(int)Id.TELOP_EVENT.STAFFCREDIT + i];
        }
    }

    /// <summary>Winds the roll on by one hurried step. At its end it starts the last card and returns true.</summary>
    internal static bool Hurry(Kv.AePlayer roll)
    {
        int end = roll.GetMarkerData(AeId.StaffRoll.IN).EndFrame;
        if (roll.Frame < end)
        {
            roll.Frame += end / HurriedFrames;
            return false;
        }

        roll.PlayOnce(AeId.StaffRoll.LOOP);
        return true;
    }

    /// <summary>After the roll the planet choice opens from its start, not on the last mission list.</summary>
    internal static void ForgetMissionList()
    {
        Choice.JumpStageSelectDemo = false;
        Choice.JumpStageSelect = false;
    }

    internal static void MarkSeen() => SaveCtrl.GameData.User.Events[(int)Id.PROGRESSION.STAFFROLL] = true;

    internal static void SaveSlot()
    {
        SaveCtrl.GameData.User.PlayTime = PlayTimer.PlayTime;
        AutoSave.Save(Work.SaveSlot);
    }
}
