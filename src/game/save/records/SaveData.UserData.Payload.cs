/*
 * Reads and writes a slot's progress as a bare run of values, in which only the order tells what
 * each one is. LoadVer0100 and SaveVerNew must therefore go through the same fields in the same
 * order; a change to one alone shifts all that follows. Int tables pass through ReadTable and
 * WriteTable, which use Flat to treat a table of any rank as one run, while bool tables go element
 * by element. Loading fills the tables already in place, so their sizes decide how much is read.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace GlimraTile.Save;

public partial class SaveData
{
    public partial class UserData
    {
        public void LoadVer0100(Kv.BinaryReader reader)
        {
            PlayTime = SaveUtility.Clamped(reader.GetLong(), 0, long.MaxValue, "the play time");
            UserName = reader.GetString();
            // The rank is held to the indexes of LicenseNew, 0 to 7, so a stored 9 becomes 7.
            Rank = SaveUtility.Clamped(reader.GetInt(), 0, RankCount - 1, "the rank");
            LastPlayPlanet = SaveUtility.Clamped(reader.GetInt(), 0, PlanetCount - 1, "the last planet");

            // The stored count of stages is always the same.
            reader.GetInt();
            ReadTable(reader, Stages);
            for (int i = 0; i < Events.Length; i++)
            {
                Events[i] = reader.GetBool();
            }

            // The two flags of a planet lie side by side: release 0, begin 0, release 1, begin 1.
            for (int planet = 0; planet < PlanetCount; planet++)
            {
                PlanetRelease[planet] = reader.GetBool();
                PlanetBegin[planet] = reader.GetBool();
            }

            ReadTable(reader, Acheves);
            ReadTable(reader, Steps);
            ReadTable(reader, PlanetNew);
            ReadTable(reader, LicenseNew);
            Create = reader.GetBool();
            GameClear = reader.GetBool();
            // Stages and steps alternate over 3 * 7 = 21 pairs; pair 9 is course 1, column 2.
            for (int i = 0; i < Extra_Stages.Length; i++)
            {
                Flat(Extra_Stages)[i] = reader.GetInt();
                Flat(Extra_Steps)[i] = reader.GetInt();
            }
        }

        public void SaveVerNew(Kv.BinaryBuilder writer)
        {
            writer.Add(PlayTime);
            writer.Add(UserName);
            writer.Add(Rank);
            writer.Add(LastPlayPlanet);
            writer.Add(Stages.Length);
            WriteTable(writer, Stages);
            foreach (bool seen in Events)
            {
                writer.Add(seen);
            }

            for (int planet = 0; planet < PlanetCount; planet++)
            {
                writer.Add(PlanetRelease[planet]);
                writer.Add(PlanetBegin[planet]);
            }

            WriteTable(writer, Acheves);
            WriteTable(writer, Steps);
            WriteTable(writer, PlanetNew);
            WriteTable(writer, LicenseNew);
            writer.Add(Create);
            writer.Add(GameClear);
            for (int i = 0; i < Extra_Stages.Length; i++)
            {
                writer.Add(Flat(Extra_Stages)[i]);
                writer.Add(Flat(Extra_Steps)[i]);
            }
        }

        private static void ReadTable(Kv.BinaryReader reader, Array table) => SaveUtility.LoadInts(reader, Flat(table));

        private static void WriteTable(Kv.BinaryBuilder writer, Array table) => SaveUtility.SaveInts(writer, Flat(table));

        /// <summary>The elements of an int array of any rank, the last index running fastest.</summary>
        private static Span<int> Flat(Array table) =>
            MemoryMarshal.CreateSpan(ref Unsafe.As<byte, int>(ref MemoryMarshal.GetArrayDataReference(table)), table.Length);
    }
}
