using GlimraTile.Engine;
using GlimraTile.Save;

namespace GlimraTile.Piloting;

/// <summary>Writes save files with the game's own save manager, each from a fresh record, before the game starts.</summary>
public sealed class PreparedSaves
{
    internal PreparedSaves()
    {
    }

    /// <summary>
    /// Makes a slot the one being played, as continuing it does. For the preparation of a start in a later
    /// scene.
    /// </summary>
    public static void PlaySlot(int slot = 0, Action<SaveData.UserData>? change = null)
    {
        SaveCtrl.Open();
        change?.Invoke(SaveCtrl.Files[slot].User);
        SaveCtrl.UpdateData(slot, update: true);
    }

    public void Common(Action<CommonData> change) => Write(() =>
    {
        change(SaveCtrl.Common);
        SaveCtrl.CommonSave();
    });

    public void Edit(Action<EditData> change) => Write(() =>
    {
        change(SaveCtrl.Edit);
        SaveCtrl.EditSave();
    });

    public void Slot(int slot, Action<SaveData.UserData> change) => Write(() =>
    {
        SaveCtrl.Open();
        change(SaveCtrl.Files[slot].User);
        SaveCtrl.SaveAdd(slot, null);
    });

    /// <summary>Empties the data directory: in a follow-up, this is a second installation.</summary>
    public void Wipe()
    {
        Directory.Delete(SystemServices.DataDirectory, recursive: true);
        Directory.CreateDirectory(SystemServices.DataDirectory);
    }

    /// <summary>Lets the save manager do what it has been asked to, while no game is running.</summary>
    internal static void FinishRequests()
    {
        while (SaveCtrl.IsBusy)
        {
            Kv.Task.Update();
        }
    }

    private static void Write(Action request)
    {
        SaveCtrl.Init();
        request();
        FinishRequests();
        SaveCtrl.OnDestroy();
    }
}
