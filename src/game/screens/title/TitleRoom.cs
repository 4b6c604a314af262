using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Screens;

/// <summary>What the drawn rooms of the title scene share: their two atlases, and a frame of one step and one drawing.</summary>
public abstract class TitleRoom : BaseRoom
{
    private const int LanguageAtlas = 1;

    /// <summary>The title's sprites in the current language.</summary>
    protected Kv.Atlas Words => ResMng.Atlas![LanguageAtlas];

    protected abstract ResourceManager.AePair[] Animations { get; }

    public override void DispEnd()
    {
        SetActive(false);
        StopAnimations();
    }

    /// <summary>Opens the save manager and starts reading every slot. It is done once the manager is no longer busy.</summary>
    protected static void ReadSlots()
    {
        SaveCtrl.Open();
        for (int slot = 0; slot < SaveCtrl.SlotCount; slot++)
        {
            SaveCtrl.LoadAdd(slot, null);
        }
    }

    protected abstract void RunStep();

    protected abstract void Disp();

    protected sealed override void Init()
    {
        ResMng.SetAtlas([Id.Atlas.TITLE, Id.Atlas.LGJA_TITLELANG]);
        ResMng.SetAe(Animations);
    }

    protected sealed override void UpdateMain()
    {
        if (IsActive)
        {
            RunStep();
        }

        if (IsShown)
        {
            Kv.Graphic.SetLayer(Kv.Layer.MAIN);
            Disp();
        }
    }
}
