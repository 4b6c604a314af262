/*
 * Runs the talks one after another in a single TalkStage scene. TalkStage.Play calls back while a
 * line waits for its tap, which is when ExpectOnScreen can compare the players and textures with
 * the line. After each talk the collected lines are compared with the table, and the atlases must
 * be gone before the next talk starts.
 */
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>Taps through the talk of every event: each line shows its words and pictures, and nothing stays loaded.</summary>
public sealed class EveryTalkPlays : Journey
{
    public override void Run(Pilot pilot)
    {
        pilot.StartIn<TalkStage>();
        var table = new TalkText(Kv.Define.BINARY_LANGUAGE_PATH + "talk_parameter");
        for (Id.PROGRESSION each = 0; each < Id.PROGRESSION.PROGRESSION_SIZE; each++)
        {
            List<TalkText.Param> shown = [];
            TalkStage.Play(pilot, each, line =>
            {
                // Recorded before the check, in the order of the callbacks, for the comparison
                // with the table.
                shown.Add(line);
                ExpectOnScreen(pilot, line);
            });

            var written = table.Lines(ProgressionData.GetEventID(each));
            // A missing, repeated or swapped line fails. An event with no lines passes when none
            // were shown.
            pilot.Expect($"{each} to show all its lines in order", shown.SequenceEqual(written));
            // Covers the atlas of every name in TalkLoader, not only those this talk used, plus
            // the two shared ones.
            pilot.Expect(
                $"{each} to release its atlases",
                TalkLoader.Atlases.Values.Concat([Id.Atlas.CHARACTAR, Id.Atlas.TUTORIAL]).All(id => Loader.Atlas.Get(id) == null));
        }
    }

    private static void ExpectOnScreen(Pilot pilot, TalkText.Param line)
    {
        switch ((CharaTalk.WIN_TYPE)line.WindowType)
        {
            case CharaTalk.WIN_TYPE.TALK:
                pilot.ExpectEqual(line.Text, Drawn(pilot, Id.Ae.COMMON_TALK, AeId.talk.TEXT).String);
                pilot.ExpectEqual(Picture(line.Speaker), Drawn(pilot, Id.Ae.COMMON_CHARACTERL, AeId.characterL.CHARA).Texture);
                pilot.ExpectEqual(Picture(line.Listener), Drawn(pilot, Id.Ae.COMMON_CHARACTERR, AeId.characterR.CHARA).Texture);
                break;
            case CharaTalk.WIN_TYPE.DIALOG:
                pilot.ExpectEqual(line.Text, Drawn(pilot, Id.Ae.INGAME_TUTORIALWINDOW_TEXT, AeId.tutorialwindow_text.TEXT).String);
                break;
            case CharaTalk.WIN_TYPE.DIALOG_IMG:
                var picture = Drawn(pilot, Id.Ae.INGAME_TUTORIALWINDOW_IMAGE, AeId.tutorialwindow_image.INFO_TEXTURE);
                pilot.ExpectEqual(Picture(line.Image), picture.Texture);
                break;
        }
    }

    /// <summary>
    /// The expected texture is null for None, so that side must be empty. Any other name needs its
    /// atlas loaded, so call this while the line is still on screen.
    /// </summary>
    private static Kv.Atlas.Texture? Picture(string name) =>
        name == TalkText.None ? null : Loader.Atlas.Get(TalkLoader.Atlases[name])![0];

    private static Kv.AeLayer Drawn(Pilot pilot, Id.Ae id, int layer)
    {
        var player = Loader.AePlayer.Get(id, 0);
        pilot.Expect($"{id} to be on screen", player is { IsDrawn: true });
        return player![layer];
    }
}
