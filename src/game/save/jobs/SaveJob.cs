using GlimraTile.Resources;

namespace GlimraTile.Save;

/// <summary>The course of every auto-save: wait for the save manager, tell the player of a failure, clean up.</summary>
/// <param name="hasFailed">Whether the records written carry an error.</param>
/// <param name="cleanUp">Runs at the very end, with the manager idle.</param>
internal sealed class SaveJob(Func<bool> hasFailed, Action? cleanUp = null)
{
    private Kv.Task? task_;
    private State state_;
    private Action? pendingWrite_;

    private enum State
    {
        NONE,
        WAIT,
        STOP,
        ERROR,
        END,
    }

    public bool IsEnd => state_ == State.NONE;

    /// <summary>Whether the last job ended in the error dialog.</summary>
    public bool Failed { get; private set; }

    /// <summary>Follows writes that have been asked for already.</summary>
    public void Start()
    {
        Failed = false;
        state_ = State.WAIT;
        task_?.Clear();
        task_ = Kv.Task.Create(Update, Kv.Priority.USER_AUTOSAVE);
    }

    /// <summary>Asks for a write that a busy manager would refuse, as soon as the manager is idle.</summary>
    public void Start(Action write)
    {
        pendingWrite_ = write;
        WriteWhenIdle();
        Start();
    }

    private void Update()
    {
        WriteWhenIdle();
        switch (state_)
        {
            case State.WAIT when !SaveCtrl.IsBusy: state_ = State.STOP; break;
            case State.STOP: Judge(); break;
            case State.ERROR when Dialog.End: state_ = State.END; break;
            case State.END when !SaveCtrl.IsBusy: Finish(); break;
        }
    }

    private void WriteWhenIdle()
    {
        if (!SaveCtrl.IsBusy)
        {
            pendingWrite_?.Invoke();
            pendingWrite_ = null;
        }
    }

    /// <summary>There is one dialog for the whole game, so a failure waits for its turn.</summary>
    private void Judge()
    {
        Failed |= hasFailed();
        if (!Failed)
        {
            state_ = State.END;
        }
        else if (Dialog.End)
        {
            Dialog.Tell(SystemText.Get(Id.SYSTEM_TEXT.DATA_ERROR_INFO), bg_black: false);
            state_ = State.ERROR;
        }
    }

    private void Finish()
    {
        cleanUp?.Invoke();
        task_?.Clear();
        task_ = null;
        state_ = State.NONE;
    }
}
