/*
 * Encodes the first mission of each planet, changes symbols at random behind a recomputed check,
 * and plays whatever the decoder accepts. CodeOf makes the undamaged codes once, and the stages
 * take them in turn. Damage runs inside the selection given to StageDriver, so each stage gets
 * fresh damage just as it is chosen. The touches then exercise the stage; no clear is expected of
 * it.
 */
using EditMode;
using GlimraTile.Bake;
using GlimraTile.Editor;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Piloting;

/// <summary>Damaged codes with a correct check: whatever the decoder accepts loads and runs in the play scene.</summary>
public sealed class HostileCodesRun : Journey
{
    private const int Stages = 40;
    private const int Touches = 6;
    private const int SymbolBits = 5;

    /// <summary>A code begins with seven bits of check and three of type.</summary>
    private const int HeadSymbols = 2;

    /// <summary>
    /// The fixed seed repeats the same sequence of numbers, so that damage which breaks the game
    /// can be met again.
    /// </summary>
    private readonly Random random = new(3);

    public override void Run(Pilot pilot)
    {
        byte[][] codes = [.. Course.Planets.Select(planet => CodeOf(planet.Mission(0).Load()))];
        for (int number = 0; number < Stages; number++)
        {
            void Select()
            {
                // The planet below is read from this mission, so the mission has to be set first.
                Work.Edit.Mission = Damage(codes[number % codes.Length]);
                Work.Gamebuf.Planet = (Work.PLANET)Work.Edit.Mission.Planet;
            }

            var stage = number == 0 ? StageDriver.Start(pilot, Select) : StageDriver.Jump(pilot, Select);
            pilot.Until("play to begin", () => stage.Game.CurrentMode == GameMain.Mode.M_GAME_MAIN);
            // A damaged stage may leave the playing mode at any time, so the mode is asked again
            // before each touch.
            for (int touch = 0; touch < Touches && stage.Game.CurrentMode == GameMain.Mode.M_GAME_MAIN; touch++)
            {
                pilot.Tap(touch % 2 == 0 ? stage.Beside(random.Next(StageGrid.DirectionCount)) : StageDriver.LiftButton);
                pilot.Wait(0.5f);
            }
        }
    }

    private static byte[] CodeOf(StageSource stage)
    {
        byte[] map = UserMap.Create();
        (map[StageFile.StartXOffset], map[StageFile.StartZOffset]) = ((byte)stage.StartX, (byte)stage.StartZ);
        for (int z = 0; z < stage.Depth; z++)
        {
            // Copied row by row, since a row of the source has its own width while CellIndex
            // decides where a row of the map begins.
            stage.Codes.AsSpan(z * stage.Width, stage.Width).CopyTo(map.AsSpan(UserMap.CellIndex(0, z)));
        }

        return MissionDataEx.GetJxCode(new MissionData { MapData = map });
    }

    /// <summary>Changes symbols at random until the decoder accepts the result.</summary>
    private MissionData Damage(byte[] code)
    {
        var mission = new MissionData();
        byte[] damaged;
        do
        {
            // The range makes a copy, so a refused attempt leaves the code whole and the next one
            // starts from it again.
            byte[] payload = code[HeadSymbols..];
            // The upper bound is exclusive, and a place may be drawn twice or get its old value,
            // so fewer symbols may differ than are drawn.
            for (int changes = random.Next(1, payload.Length); changes > 0; changes--)
            {
                payload[random.Next(payload.Length)] = (byte)random.Next(1 << SymbolBits);
            }

            int check = BitHash.Get(payload, SymbolBits);
            // The low five bits of the check fill the first symbol and the next two the low end of
            // the second, whose upper bits keep the type. A check of 90 gives 26, and 2 beside the
            // type.
            damaged = [(byte)(check & 31), (byte)((check >> SymbolBits & 3) | (code[1] & ~3)), .. payload];
        }
        while (!MissionDataEx.SetJxCode(mission, damaged, damaged.Length));

        return mission;
    }
}
