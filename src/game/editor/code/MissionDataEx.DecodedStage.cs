/*
 * Collects a decoded stage in a map of its own, which both layout readers fill through Put and
 * SetStart with positions counted from the box corner. CopyTo comes last and makes its checks
 * before its first write, so a refusal leaves the caller's record untouched.
 */
using GlimraTile.Puzzle;
using GlimraTile.Save;

namespace EditMode;

public static partial class MissionDataEx
{
    /// <summary>
    /// Takes a long because a previous number plus a decoded gap can exceed an int.
    /// </summary>
    private static No ToObjectNumber(long number) =>
        number < (long)No.Length ? (No)number : throw new InvalidDataException($"There is no object {number}.");

    /// <summary>A stage being read. It is kept apart from the caller's record until it has proved playable.</summary>
    private sealed class DecodedStage(int planet, int width, int height)
    {
        private readonly byte[] map_ = UserMap.Create();
        private int? startCell_;

        public Box Box { get; } = Box.Centred(width, height);

        public void Put(int x, int z, No no) => map_[Box.IndexOf(x, z)] = no_to_map_[(int)no];

        public void SetStart(int x, int z)
        {
            // IndexOf throws for a position outside the grid, so it runs before the casts to byte.
            startCell_ = Box.IndexOf(x, z);
            map_[StageFile.StartXOffset] = (byte)(Box.X + x);
            map_[StageFile.StartZOffset] = (byte)(Box.Z + z);
        }

        public void CopyTo(MissionData mission)
        {
            if (planet > MissionData.LastPlanet)
            {
                throw new InvalidDataException($"There is no planet {planet}.");
            }

            // Checked only now, since an object put after SetStart may have covered the start.
            if (startCell_ is not { } start || map_[start] != MapData.YUKA)
            {
                throw new InvalidDataException("The robot has no free floor to start on.");
            }

            mission.Planet = planet;
            map_.CopyTo(mission.MapData, 0);
        }
    }
}
