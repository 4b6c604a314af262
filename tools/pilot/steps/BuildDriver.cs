/*
 * Drives the stage editor through taps and drags, and reads the editor's live map to decide what
 * still needs a tap. Most actions end by waiting for the editor's main state, so the next one
 * neither meets a closed screen nor reads an old map. Build puts these together: it moves the
 * start, fits the floor, then places and turns the blocks.
 */
using AeId;
using EditMode;
using GlimraTile.Bake;
using GlimraTile.Framework;
using GlimraTile.Puzzle;
using GlimraTile.Save;

namespace GlimraTile.Piloting;

/// <summary>Builds a stage in the editor, by touch. Cells are those of the stage's own 16 by 16 area.</summary>
public sealed class BuildDriver
{
    private readonly Pilot pilot;

    /// <summary>Waits until the build scene takes touches.</summary>
    public BuildDriver(Pilot pilot)
    {
        this.pilot = pilot;
        pilot.UntilScene(SceneNames.EditMain);
        Editor = (Main)Kv.SceneManager.BaseScene;
        UntilReady();
    }

    public static Target PaletteButton { get; } =
        Target.Layer(Id.Ae.STAGEEDITOR_STAGEEDITORUI_TOP, StageEditorUI_Top.EDIT_UI_TOPLEFT);

    public static Target EraseButton { get; } =
        Target.Layer(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONX, StageEditorUI_ButtonX.UI_BUTTON_BASE);

    public static Target MenuButton { get; } =
        Target.Layer(Id.Ae.STAGEEDITOR_STAGEEDITORUI_BUTTONSTART, StageEditorUI_ButtonStart.EDIT_UI_BOTTOMLEFT);

    public Main Editor { get; }

    /// <summary>
    /// Takes area coordinates; the margin turns them into grid coordinates, as Cell does for
    /// reading.
    /// </summary>
    public static Target At(int x, int z) => Target.Cell(x + Main.Margin, z + Main.Margin);

    public static Target PaletteLayer(int layer) => Target.Layer(Id.Ae.STAGEEDITOR_STAGEEDITORUI_PARTSCHOICEMAINPLATE, layer);

    public Laser.MapBuf Cell(int x, int z) => Editor.Laser.GetMapBuf()[StageGrid.Index(x + Main.Margin, z + Main.Margin)];

    public void UntilReady() => pilot.Until("the editor to take touches", () => Editor.CurrentState == Main.State.MAIN);

    public void Press(Target target)
    {
        pilot.Tap(target);
        UntilReady();
    }

    public void Carry((int X, int Z) from, (int X, int Z) to)
    {
        pilot.Drag(At(from.X, from.Z), At(to.X, to.Z));
        UntilReady();
    }

    /// <summary>
    /// Waits for the palette itself, not for the main state, so the next tap has to choose a part.
    /// </summary>
    public void OpenPalette()
    {
        pilot.Tap(PaletteButton);
        pilot.Until("the palette", () => Editor.Palette.IsWaiting);
    }

    public void Pick(Laser.Block kind)
    {
        if (Editor.Palette.Block != kind)
        {
            OpenPalette();
            // The palette's layers count down from MIR: entry 0 is MIR itself, entry 2 is MIR - 2.
            Press(PaletteLayer(StageEditorUI_PartsChoiceMainPlate.MIR - Select.EntryOf(kind)));
        }
    }

    /// <summary>Opens the menu, which also writes the stage into its record.</summary>
    public void OpenMenu()
    {
        pilot.Tap(MenuButton);
        pilot.Until("the editor's menu", () => Editor.CurrentState == Main.State.MENU);
    }

    /// <summary>Turns a new stage into the given one, centred in the area.</summary>
    public void Build(StageSource stage)
    {
        (int left, int top) = ((UserMap.Side - stage.Width) / 2, (UserMap.Side - stage.Depth) / 2);
        // The cast to uint checks both bounds at once. With left at 3, x = 2 gives -1, which
        // becomes a huge number and fails, so cells outside the stage count as 0.
        int CodeAt(int x, int z) => (uint)(x - left) < stage.Width && (uint)(z - top) < stage.Depth ? stage[x - left, z - top] : 0;
        var area = Enumerable.Range(0, UserMap.Side * UserMap.Side).Select(cell => (X: cell % UserMap.Side, Z: cell / UserMap.Side));

        (int, int) start = (left + stage.StartX, top + stage.StartZ), middle = (UserMap.Side / 2, UserMap.Side / 2);
        // Relies on a new stage having its start in the middle; on another stage the drag would
        // take hold of the wrong cell.
        if (start != middle)
        {
            Carry(middle, start);
        }

        Press(EraseButton);
        // The query is lazy, so each cell is read just before its turn. Only cells with unwanted
        // floor are tapped, and the second press of the button leaves erasing before floor is
        // laid.
        TapAll(area.Where(at => Cell(at.X, at.Z).yuka != 0 && CodeAt(at.X, at.Z) < MapData.YUKA));
        Press(EraseButton);
        TapAll(area.Where(at => Cell(at.X, at.Z).yuka == 0 && CodeAt(at.X, at.Z) >= MapData.YUKA));

        // Emitters come last, so that no light pushes a block that is still being turned.
        var blocks = area.Select(at => (At: at, Code: CodeAt(at.X, at.Z))).Where(cell => cell.Code >= MapData.COLR);
        // False sorts before true, which puts the emitters at the end; the sort is stable, so the
        // rest keep their row order.
        foreach (var (at, code) in blocks.OrderBy(cell => cell.Code is >= MapData.OUTR and < MapData.INR))
        {
            Pick(MapData.KindOf(code));
            // The first tap places the block and each further one turns it, so direction 2 takes
            // three taps.
            TapAll(Enumerable.Repeat(at, 1 + MapData.DirectionOf(code)));
        }
    }

    private void TapAll(IEnumerable<(int X, int Z)> cells)
    {
        foreach ((int x, int z) in cells)
        {
            Press(At(x, z));
        }
    }
}
