/*
 * Edits one new stage in the editor by touch and checks cells, palette and finally the bytes of
 * the record. The steps share that stage and must run in this order: Carry moves the mirror that
 * CreateAndTurn made, Erase removes what Carry left at (7, 7) and (4, 8), and the last press uses
 * the block picked in ChooseBySliding.
 */
using GlimraTile.Framework;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using GlimraTile.Save;
using static GlimraTile.Piloting.BuildDriver;
using static GlimraTile.Puzzle.Laser.Block;

namespace GlimraTile.Piloting;

/// <summary>What taps and drags do to a new stage, and what the menu then finds in its record.</summary>
public sealed class EditingRules : Journey
{
    private Pilot pilot = null!;
    private BuildDriver build = null!;

    private static MissionData Mission => Work.Edit.Mission!;

    public override void Run(Pilot pilot)
    {
        pilot.StartIn(SceneNames.EditMain, () => Work.Edit.Clear = true);
        (this.pilot, build) = (pilot, new BuildDriver(pilot));
        // The clear must be there first, or its loss at the first edit in CreateAndTurn would
        // prove nothing.
        pilot.Expect("a test play's clear to be recorded", Mission.Clear && pilot.Log.Any(line => line.Message.Contains("stage edit")));
        CreateAndTurn();
        Carry();
        Erase();
        ChooseBySliding();

        build.Press(At(6, 6));
        build.OpenMenu();
        byte[] map = Mission.MapData;
        pilot.ExpectEqual((12, 8, true), (map[StageFile.StartXOffset], map[StageFile.StartZOffset], Mission.Play));
        pilot.ExpectEqual((MapData.INW, MapData.MIR + 1), (map[UserMap.CellIndex(6, 6)], map[UserMap.CellIndex(3, 10)]));
        // The new stage's 25 cells, plus the floors made at (3, 10) and (12, 8) by carrying; the
        // one at (4, 8) has been erased again.
        pilot.ExpectEqual(25 + 2, map[StageFile.HeaderSize..].Count(code => code != MapData.NONE));
    }

    private void CreateAndTurn()
    {
        build.Press(At(4, 8));
        pilot.Expect("a floor, and the clear to be lost", build.Cell(4, 8).IsVacant && !Mission.Clear);
        build.Press(At(4, 8));
        build.Press(At(4, 8));
        pilot.ExpectEqual((B_MIR, StageGrid.Right), (build.Cell(4, 8).Kind, build.Cell(4, 8).muki));

        build.Press(At(8, 8));
        build.Press(At(-1, 8));
        pilot.Expect("nothing to be made on Wick or outside the area", build.Cell(8, 8).IsVacant && build.Cell(-1, 8).yuka == 0);
    }

    private void Carry()
    {
        // Gives the loop an occupied cell, besides Wick's and one outside the area; a refused
        // carry must leave the block in place with its direction.
        build.Press(At(7, 7));
        foreach ((int, int) taken in new[] { (8, 8), (7, 7), (-1, 8) })
        {
            build.Carry((4, 8), taken);
            pilot.ExpectEqual((B_MIR, StageGrid.Right), (build.Cell(4, 8).Kind, build.Cell(4, 8).muki));
        }

        build.Carry((4, 8), (3, 10));
        pilot.Expect("the block to land on a new floor", build.Cell(4, 8).IsVacant && build.Cell(3, 10) is { Kind: B_MIR, yuka: 1 });
        build.Carry((8, 8), (12, 8));
    }

    private void Erase()
    {
        build.Press(EraseButton);
        build.Press(At(7, 7));
        // Carrying the mirror away left only a floor here, so one press removes it, while at (7,
        // 7) one press takes just the block.
        build.Press(At(4, 8));
        build.Press(At(12, 8));
        pilot.Expect("a block to go before its floor", build.Cell(7, 7).IsVacant && build.Cell(4, 8).yuka == 0);
        pilot.Expect("Wick's floor to stay", build.Cell(12, 8).IsVacant);
        build.Press(EraseButton);
    }

    private void ChooseBySliding()
    {
        pilot.Press(PaletteLayer(AeId.StageEditorUI_PartsChoiceMainPlate.PRZR));
        pilot.Until("the palette", () => build.Editor.Palette.IsWaiting);
        pilot.MoveTo(PaletteLayer(AeId.StageEditorUI_PartsChoiceMainPlate.INW));
        // The finger leaves the palette before it lifts, and the last block it passed must stay
        // chosen.
        pilot.MoveTo(MenuButton);
        pilot.Release();
        build.UntilReady();
        pilot.ExpectEqual(B_INW, build.Editor.Palette.Block);
    }
}
