using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Save;

namespace EditMode;

/// <summary>The entry of a title or a name. It takes no more than the save files keep of one.</summary>
public sealed class InputString
{
    public const string RootName = "Root";

    private readonly Entity root_;
    private readonly TextField input_field_;
    private Entity? go_;

    public InputString(bool multi_line)
    {
        go_ = Loader.Prefab.Create(multi_line ? Id.Prefab.SYSTEM_INPUTSTRINGML : Id.Prefab.SYSTEM_INPUTSTRING);
        input_field_ = go_.GetInTree<TextField>()!;
        input_field_.Fits = text => SaveUtility.Fit(text, SaveUtility.NameSize, StringEx.CheckAscii(text)) == text;
        input_field_.EditingEnded += Hide;
        root_ = input_field_.Entity;
        Hide();
    }

    public bool Active { get; set; }

    public string Text => input_field_.Text;

    /// <param name="selected">Whether the text starts selected, so that typing replaces it.</param>
    public void Start(string text, bool selected = false)
    {
        if (Active)
        {
            return;
        }

        Active = root_.Active = true;
        input_field_.Text = text;
        if (selected)
        {
            input_field_.SelectAll();
        }
        input_field_.BeginEditing();
        Platform.SoftwareKeybord();
    }

    public void Stop() => input_field_.EndEditing();

    /// <summary>Does nothing: the field closes the entry itself when the editing ends.</summary>
    public void Update() { }

    public void Delete()
    {
        go_?.Destroy();
        go_ = null;
    }

    private void Hide() => Active = root_.Active = false;
}
