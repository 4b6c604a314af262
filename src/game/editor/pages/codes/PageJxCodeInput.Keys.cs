using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using Highlight = AeId.StageEditorJXcodeCursorBottom;
using Layers = AeId.StageEditorJXcodeInput;

namespace EditMode;

// The keys, which repeat while they are held, and the buttons above them.
public sealed partial class PageJxCodeInput
{
    /// <summary>The highlighted key, or -1.</summary>
    public int No
    {
        get => no_;
        private set
        {
            if (value == no_)
            {
                return;
            }

            if (no_ != NoKey)
            {
                ae_[LayerOf(no_)].AePlayer = null;
            }

            no_ = value;
            if (value != NoKey)
            {
                ae_[LayerOf(value)].AePlayer = ae_csr_d_;
                var (enter, loop) = value < DEL ? (Highlight.IN_CHAR, Highlight.LOOP_CHAR)
                    : (Highlight.IN_CHARSTART, Highlight.LOOP_CHARSTART);
                ae_csr_d_.PlayLoop(enter, loop);
            }
        }
    }

    /// <summary>Erases a symbol or, when none is left, asks whether to leave.</summary>
    public void ClickDel()
    {
        SePlayer.Play(Id.Se.NG);
        if (!Code.Erase())
        {
            state_ = State.EXIT;
        }
    }

    /// <summary>True when a key has acted, which is all that happens in that frame.</summary>
    private bool ReadKeys()
    {
        foreach (int key in keys_)
        {
            if (ae_[LayerOf(key)].Edge)
            {
                No = key;
                return Act(FirstRepeat);
            }
        }

        if (no_ == NoKey || !ae_[LayerOf(no_)].Push)
        {
            No = NoKey;
            return false;
        }

        time_ -= Time.Delta;
        return time_ < 0 && Act(NextRepeat);
    }

    private bool Act(float repeatAfter)
    {
        time_ = repeatAfter;
        if (no_ >= DEL)
        {
            PressCommandKey();
        }
        else if (Code.Type(no_))
        {
            SePlayer.Play(Id.Se.ROT);
            ae_csr_d_.PlayLoop(Highlight.PUSH_CHAR, Highlight.LOOP_CHAR);
        }

        return true;
    }

    private void PressCommandKey()
    {
        ae_csr_d_.PlayLoop(Highlight.PUSH_CHARSTART, Highlight.LOOP_CHARSTART);
        if (no_ == DEL)
        {
            ClickDel();
            return;
        }

        SePlayer.Play(Id.Se.OK);
        state_ = no_ == GO ? State.GO : State.EXIT;
    }

    private void ReadButtons()
    {
        if (ae_[Layers.OFFICIALSITEBUTTON].Tap)
        {
            SePlayer.Play(Id.Se.OK);
            if (Pages.Open(Id.SYSTEM_TEXT.URL_JX_CODE))
            {
                state_ = State.LINK_DIALOG;
            }
        }
        else if (ae_[Layers.PASTE].Tap)
        {
            PasteCode();
        }
        else if (layer_jx_code_.TapPos is >= 0 and var touched && touched != Code.Pos)
        {
            SePlayer.Play(Id.Se.CURSOR);
            Code.Pos = touched;
        }
    }

    /// <summary>
    /// Replaces what was typed by the code in the clipboard's text, which may be a whole post around it. A text that
    /// holds no code that works is refused, and what was typed stays.
    /// </summary>
    private void PasteCode()
    {
        if (MissionDataEx.FindJxCode(SystemServices.Clipboard) is { } code)
        {
            SePlayer.Play(Id.Se.ROT);
            Code.Clear();
            Code.Paste(code);
            return;
        }

        SePlayer.Play(Id.Se.NG);
        Tell(Id.SYSTEM_TEXT.EDIT_DIALOG_INPUTNG);
        state_ = State.GO_DIALOG;
    }
}
