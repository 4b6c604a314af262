/*
 * Drives three animations, a left portrait, a right portrait and the bubble, as one window.
 * CharaTalk and SetTalk each hold their own instance: they call Request, poll Fetch until it is
 * true, and only then fill the window with Show and start a Play method. Disp draws it on each
 * update, and Release ends its use.
 */
namespace GlimraTile.Story;

/// <summary>Two portraits and a speech bubble: what a character talk and the talk over a menu both put on screen.</summary>
internal sealed class SpeechWindow
{
    private readonly TalkAnimation left_ae_ = new(Id.Ae.COMMON_CHARACTERL, Id.Atlas.CHARACTAR);
    private readonly TalkAnimation right_ae_ = new(Id.Ae.COMMON_CHARACTERR, Id.Atlas.CHARACTAR);
    private readonly TalkAnimation talk_ae_ = new(Id.Ae.COMMON_TALK, Id.Atlas.CHARACTAR);

    public bool IsAtEnd => left_ae_.Player.EndFrame && right_ae_.Player.EndFrame && IsBubbleAtEnd;

    /// <summary>
    /// CharaTalk waits for this alone when a page turns, because PlayChange keeps the portraits on
    /// their loop and only the bubble has a change to finish.
    /// </summary>
    public bool IsBubbleAtEnd => talk_ae_.Player.EndFrame;

    public void Request()
    {
        left_ae_.Request();
        right_ae_.Request();
        talk_ae_.Request();
    }

    /// <summary>True once everything asked for has arrived.</summary>
    public bool Fetch() => left_ae_.Fetch() && right_ae_.Fetch() && talk_ae_.Fetch();

    public void Release()
    {
        talk_ae_.Release();
        right_ae_.Release();
        left_ae_.Release();
    }

    /// <summary>
    /// The speaker takes the left portrait and the listener the right. Callers must have added
    /// these names and the bubble to the loader beforehand. Where a layer is missing, its
    /// assignment is skipped and the texture is not even looked up.
    /// </summary>
    public void Show(TalkText.Param line, string bubble, TalkLoader textures)
    {
        CharaSet(left_ae_.Player.Find(AeId.characterL.CHARA), line.Speaker);
        CharaSet(right_ae_.Player.Find(AeId.characterR.CHARA), line.Listener);
        talk_ae_.Player.Find(AeId.talk.FUKIDASI)?.Texture = textures.GetTexture(bubble);
        TextSet(line.Text);

        void CharaSet(Kv.AeLayer? aelayer, string chara) => aelayer?.Texture = textures.GetTexture(chara);
    }

    public void TextSet(string text) => talk_ae_.Player.Find(AeId.talk.TEXT)?.String = text;

    /// <summary>Hides the signs that invite a tap.</summary>
    public void HidePrompt()
    {
        talk_ae_.Player.Find(AeId.talk.PAGE_ICON)?.Visible = false;
        talk_ae_.Player.Find(AeId.talk.BTN_CIRCLE)?.Visible = false;
        talk_ae_.Player.Find(AeId.talk.ANIMATION_B)?.Visible = false;
    }

    public void PlayIn() => Play(AeId.characterL.IN, AeId.talk.IN, loop: false);

    public void PlayLoop() => Play(AeId.characterL.LOOP, AeId.talk.LOOP, loop: true);

    /// <summary>
    /// Differs from PlayLoop only in the bubble's marker, so the portraits do not come in anew for
    /// each line.
    /// </summary>
    public void PlayChange() => Play(AeId.characterL.LOOP, AeId.talk.CHANGE, loop: true);

    public void PlayOut() => Play(AeId.characterL.OUT, AeId.talk.OUT, loop: false);

    public void Stop()
    {
        left_ae_.Stop();
        right_ae_.Stop();
        talk_ae_.Stop();
    }

    public void Disp()
    {
        left_ae_.Disp();
        right_ae_.Disp();
        talk_ae_.Disp();
    }

    // Both portraits number their markers alike.
    private void Play(int portraitMarker, int bubbleMarker, bool loop)
    {
        left_ae_.Play(portraitMarker, loop);
        right_ae_.Play(portraitMarker, loop);
        talk_ae_.Play(bubbleMarker, loop);
    }
}
