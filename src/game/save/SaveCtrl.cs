namespace GlimraTile.Save;

/// <summary>
/// The one way to the save files. A caller starts an operation, waits while <see cref="IsBusy"/>, and then reads the
/// record's error. The static side is the manager; an instance is a back end.
/// </summary>
public abstract partial class SaveCtrl
{
    private static SaveCtrl? controller_;
    private static Kv.Task? task_;
    private static CommonData? commondata_temp_;
    private static EditData? edit_temp_;
    private static bool edit_load_;

    /// <summary>The record shared by all slots; there from <see cref="Init()"/> to <see cref="OnDestroy"/>.</summary>
    public static CommonData Common { get; private set; } = null!;

    /// <summary>The user stages; there from <see cref="Init()"/> to <see cref="OnDestroy"/>.</summary>
    public static EditData Edit { get; private set; } = null!;

    public static string UserName { get; protected set; } = "";

    /// <summary>Why the last <see cref="DataRenew"/> failed; empty when it did not.</summary>
    public static string RenewError { get; protected set; } = "";

    public static bool IsBusy => task_ != null;

    private static SaveCtrl Controller => controller_ ?? throw new InvalidOperationException("The save system is not set up.");

    public static void Init()
    {
        controller_ ??= new SaveWindows();
        controller_.Create();
        Common = new CommonData();
        Edit = new EditData();
        GameData = null!;
        edit_load_ = false;
    }

    public static void OnDestroy()
    {
        if (controller_ == null)
        {
            return;
        }

        Close();
        controller_.Delete();
        controller_ = null;
        GameData?.OnDestroy();
        Common.Delete();
        Edit.Delete();
        GameData = null!;
        Common = null!;
        Edit = null!;
    }

    /// <summary>Follows a change of language.</summary>
    public static void Restart() => Edit.Restart();

    public static bool IsSavedData() => Controller.IsSaved();

    /// <summary>Reads the common file; a failure changes only the error of <see cref="Common"/>. Refused while busy.</summary>
    public static void CommonLoad()
    {
        if (!IsBusy)
        {
            commondata_temp_ = new CommonData();
            StartRecordWork(Common, TryCommonLoad);
        }
    }

    /// <summary>Writes the common file. Refused while busy; <see cref="AutoSaveCommon"/> waits instead.</summary>
    public static void CommonSave()
    {
        if (!IsBusy)
        {
            StartRecordWork(Common, () => Controller.CommonSave(Common));
        }
    }

    /// <summary>Reads the edit file, unless that has succeeded before in this run. Refused while busy.</summary>
    public static void EditLoad()
    {
        if (!edit_load_ && !IsBusy)
        {
            edit_temp_ = new EditData();
            StartRecordWork(Edit, TryEditLoad);
        }
    }

    /// <summary>Writes the edit file. Refused while busy; <see cref="AutoSaveEdit"/> waits instead.</summary>
    public static void EditSave()
    {
        if (!IsBusy)
        {
            StartRecordWork(Edit, () => Controller.EditSave(Edit));
        }
    }

    /// <summary>Lets the back end convert what it has stored to the current version. Refused while busy.</summary>
    public static void DataRenew()
    {
        if (!IsBusy)
        {
            RenewError = "";
            StartWork(Controller.Renew);
        }
    }

    private static bool TryCommonLoad()
    {
        CommonData read = commondata_temp_!;
        if (!Controller.CommonLoad(read))
        {
            return false;
        }

        Common.ErrorSet(read.Error);
        if (read.Error.Length == 0)
        {
            Common.Copy(read);
        }

        return true;
    }

    private static bool TryEditLoad()
    {
        EditData read = edit_temp_!;
        if (!Controller.EditLoad(read))
        {
            return false;
        }

        Edit.ErrorSet(read.Error);
        if (read.Error.Length == 0)
        {
            edit_load_ = true;
            Edit.Copy(read);
        }

        return true;
    }

    private static void StartRecordWork(ISaveRecord record, Func<bool> step)
    {
        record.ErrorSet("");
        StartWork(() =>
        {
            Controller.Start();
            bool finished = step();
            Controller.End();
            return finished;
        });
    }

    /// <summary>Calls the step once a frame until it returns true. Slot requests that came meanwhile are served next.</summary>
    private static void StartWork(Func<bool> step) => task_ = Kv.Task.Create(
        () =>
        {
            if (step())
            {
                EndWork();
                StartPendingRequests();
            }
        },
        Kv.Priority.USER_SAVECTRL);

    private static void EndWork()
    {
        task_?.Clear();
        task_ = null;
    }
}
