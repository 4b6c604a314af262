/*
 * Fills the first `count` editor slots with stages copied from the game's planet missions, so that
 * the editor's pages have something to list. Store picks a mission per slot, derives its flags,
 * title and time from the slot number, and has Centred lay the mission out on a user map. Nothing
 * is random, so a given count gives the same slots on each run.
 */
using GlimraTile.Bake;
using GlimraTile.Save;

namespace GlimraTile.Piloting;

/// <summary>Fills the editor's slots for a prepared save, with the game's own missions as the stages.</summary>
public static class StoredStages
{
    private static readonly string[] Titles = ["Round the houses", "Mind the gap", "Three lamps and a wall", "The long way", "Knot"];

    /// <summary>Every third stage counts as received, and every second as cleared, beginning with the first.</summary>
    public static void Store(this EditData edit, int count)
    {
        StageEntry[] missions = [.. StageEntry.All.Where(entry => entry is { IsMission: true, Course.IsPlanet: true })];
        for (int slot = 0; slot < count; slot++)
        {
            // Steps of seven spread the slots over the missions, and the remainder wraps round at
            // the end: slots 0, 1 and 2 ask for 27, 34 and 41 before wrapping.
            StageEntry mission = missions[(slot * 7 + 27) % missions.Length];
            MissionData stage = edit.MissionDatas[slot];
            (stage.Active, stage.Play, stage.Mine, stage.Clear) = (true, true, slot % 3 != 1, slot % 2 == 0);
            (stage.Title, stage.Planet) = (Titles[slot % Titles.Length], mission.Course!.Number);
            // Steps of 31 hours change both the day and the time of day from one slot to the next.
            stage.Date = new DateTime(2026, 3, 1, 18, 30, 0).AddHours(31 * slot);
            stage.MapData = Centred(mission.Load());
            // Slots 1, 4, 7 and so on are not the player's own, so they get another builder's
            // name.
            if (!stage.Mine)
            {
                stage.Name = "Tallow";
            }
        }
    }

    private static byte[] Centred(StageSource stage)
    {
        byte[] map = UserMap.Create();
        // Whole-number division puts an odd spare column on the right and an odd spare row at the
        // bottom: 5 spare columns leave 2 on the left. The stage must fit within UserMap.Side, or
        // the margins turn negative.
        int left = (UserMap.Side - stage.Width) / 2, top = (UserMap.Side - stage.Depth) / 2;
        for (int z = 0; z < stage.Depth; z++)
        {
            // One copy per row works because neighbouring cells along x lie next to each other in
            // both arrays.
            Array.Copy(stage.Codes, z * stage.Width, map, UserMap.CellIndex(left, top + z), stage.Width);
        }

        (map[Puzzle.StageFile.StartXOffset], map[Puzzle.StageFile.StartZOffset]) =
            ((byte)(left + stage.StartX), (byte)(top + stage.StartZ));
        return map;
    }
}
