/*
 * Builds a real stage in the editor through BuildDriver and photographs the steps: the finished
 * build, erasing, the palette and the menu. The steps share one scene, so each picture shows what
 * the earlier ones left behind.
 */
using GlimraTile.Bake;
using GlimraTile.Framework;
using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>The screen on which a stage is built.</summary>
public sealed class BuildChapter : TourChapter
{
    public override void Run(Pilot pilot)
    {
        // The callback prepares the building scene's state and fades in over zero time, so that no
        // fade covers the pictures.
        pilot.StartIn(SceneNames.EditMain, () =>
        {
            Work.Edit.Clear = true;
            Kv.Fade.In(0);
        });
        var build = new BuildDriver(pilot);
        pilot.Wait(0.5f);
        pilot.Picture("build-stamped");
        build.Build(StageEntry.Named("cinder/4").Load());
        build.Press(BuildDriver.EraseButton);
        pilot.Wait(1);
        pilot.Picture("build-erasing");
        build.OpenPalette();
        pilot.Wait(0.3f);
        pilot.Picture("build-palette");
        // The palette button is pressed once its picture is taken, before the menu is opened over
        // the same screen.
        build.Press(BuildDriver.PaletteButton);
        build.OpenMenu();
        pilot.Wait(1);
        pilot.Picture("build-menu");
    }
}
