using GlimraTile.Engine;
using GlimraTile.Resources;
using Highlight = AeId.StageEditorJXcodeCursorBottom;
using Layers = AeId.StageEditorJXcodeInput;

namespace EditMode;

// The keys, which repeat while they are held, and the buttons above them.
public sealed partial class PageJxCodeInput
{
    /// <summary>True when a key has acted, which is all that happens in that frame.</summary>
    private bool ReadKeys()
    {
        for (int key = 0; key <= GO; key++)
        {
            if (ae_[LayerOf(key)].Edge)
            {
                Light(key);
                return Act(FirstRepeat);
            }
        }

        if (no_ == NoKey || !ae_[LayerOf(no_)].Push)
        {
            Light(NoKey);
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
            ae_csr_d_.PlayLoop(Highlight.PUSH_CHARSTART, Highlight.LOOP_CHARSTART);
            SePlayer.Play(no_ == DEL ? Id.Se.NG : Id.Se.OK);
            state_ = no_ == GO ? State.GO : no_ == DEL && Code.Erase() ? State.MAIN : State.EXIT;
        }
        else if (Code.Type(no_))
        {
            SePlayer.Play(Id.Se.ROT);
            ae_csr_d_.PlayLoop(Highlight.PUSH_CHAR, Highlight.LOOP_CHAR);
        }

        return true;
    }

    private void ReadButtons()
    {
        if (ae_[Layers.OFFICIALSITEBUTTON].Tap)
        {
            SePlayer.Play(Id.Se.OK);
            SystemServices.OpenPage(SystemText.Get(Id.SYSTEM_TEXT.URL_JX_CODE));
        }
        else if (ae_[Layers.PASTE].Tap)
        {
            SePlayer.Play(Id.Se.ROT);
            Code.Paste(SystemServices.Clipboard);
        }
        else if (layer_jx_code_.TapPos is >= 0 and var touched && touched != Code.Pos)
        {
            SePlayer.Play(Id.Se.CURSOR);
            Code.Pos = touched;
        }
    }

    private void Light(int key)
    {
        if (key == no_)
        {
            return;
        }

        if (no_ != NoKey)
        {
            ae_[LayerOf(no_)].AePlayer = null;
        }

        no_ = key;
        if (key != NoKey)
        {
            ae_[LayerOf(key)].AePlayer = ae_csr_d_;
            var (enter, loop) = key < DEL ? (Highlight.IN_CHAR, Highlight.LOOP_CHAR)
                : (Highlight.IN_CHARSTART, Highlight.LOOP_CHARSTART);
            ae_csr_d_.PlayLoop(enter, loop);
        }
    }
}
