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
            case State.ERROR: state_ = State.END; break;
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

    private void Judge()
    {
        Failed |= hasFailed();
        state_ = Failed ? State.ERROR : State.END;
    }

    private void Finish()
    {
        cleanUp?.Invoke();
        task_?.Clear();
        task_ = null;
        state_ = State.NONE;
    }
}
