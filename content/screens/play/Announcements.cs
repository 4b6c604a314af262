/*
 * Composes the animations for the start of a stage, the praise word and the clearing of it. Plan
 * registers one composer for each screen; each word goes through Spell, which places its letters,
 * and then Bounce and Pulse move them one by one. Both start screens share ComposeOpening, and the
 * first also gets a title card keyed to the markers it returns. Times are frames counted from a
 * marker, with GoFrame and ChordFrame as the points from which the neighbouring steps are offset.
 */
using AeId;
using static AtlasId.PlayMenu;
using Words = AtlasId.PlayMenuLang;

namespace GlimraTile.Content;

/// <summary>Ready-go, good and clear, cut to their jingles. They keep the middle free for the stage and for Wick.</summary>
internal sealed class Announcements : IRecipe
{
    private const int OpeningFrames = 140;
    /// <summary>
    /// Ready has gone at 92, just as Go starts to grow; the stars fly from 94 and the title card
    /// has left at 96.
    /// </summary>
    private const int GoFrame = 96;
    private const int Stars = 8;

    /// <summary>Long enough to last until the loading screen has covered it.</summary>
    private const int ClearFrames = 330;

    private const int ChordFrame = 120;
    private const int Glints = 26;
    private const float Tracking = 4;

    private static readonly SpriteSheet Sheet = PlaySprites.Sheet;

    public void Plan(BakePlan plan)
    {
        // The inner call runs first, so the markers exist before the card is keyed to them.
        plan.Screen(Id.Ae.INGAME_READYGO, c => AddTitleCard(c, ComposeOpening(c)));
        plan.Screen(Id.Ae.INGAME_READYGO02, c => ComposeOpening(c));
        plan.Screen(Id.Ae.INGAME_GOOD, ComposeGood);
        plan.Screen(Id.Ae.INGAME_CLEAR, ComposeClear);
    }

    /// <summary>Sets a word round the origin of its parent, and gives each letter's picture.</summary>
    private static Layer[] Spell(Composition c, BannerLetter[] word, Layer parent, Action<BannerLetter, Layer>? each = null)
    {
        float[] widths = [.. word.Select(letter => Lettering.Measure(letter.Sign, PlaySprites.LetterSize) + Tracking)];
        return [.. word.Select((letter, at) =>
        {
            // A letter sits in the middle of its own span, with the whole word centred on 0.
            // Widths of 40, 60 and 20 add up to 120 and give x = -40, 10 and 50.
            float x = widths[..at].Sum() + (widths[at] - widths.Sum()) / 2;
            var picture = c.Picture(letter.Layer, Sheet[letter.Sprite]).At(x, 0).Under(parent);
            each?.Invoke(letter, picture);
            return picture;
        })];
    }

    /// <summary>
    /// A positive drop starts the letter below its place, a negative one above it. The fade takes
    /// half the cue, so the landing is seen in full.
    /// </summary>
    private static void Bounce(Layer letter, Cue cue, float drop) =>
        letter.From(cue, new Shift(Y: drop, Scale: 0.4f), Ease.Back).FadeIn(cue.First(cue.Frames / 2));

    private static Cue[] ComposeOpening(Composition c)
    {
        Cue[] openings = [c.Marker(readygo.IN2, OpeningFrames), c.Marker(readygo.IN, OpeningFrames)];
        var (ready, go) = (c.Group(480, 470).Scaled(0.72f), c.Group(480, 272).Scaled(1.45f));
        var letters = Spell(c, BannerLetter.Ready, ready);
        Spell(c, BannerLetter.Go, go);
        // Layer ids are counted up from STAR_00, so Stars must not exceed the run of star layers.
        var stars = Enumerable.Range(0, Stars)
            .Select(star => c.Picture(readygo.STAR_00 + star, Sheet[READYGO_STAR]).At(480, 272)).ToArray();
        foreach (var opening in openings)
        {
            foreach (var (at, letter) in letters.Index())
            {
                Bounce(letter, opening.Part(at * 3, 16), 30);
                letter.Pulse(opening.Part(44 + at * 4, 20), new Shift(Y: -10));
            }

            ready.PopOut(opening.Part(GoFrame - 14, 10), 0.8f);
            go.PopIn(opening.Part(GoFrame - 4, 12), 0.3f).PopOut(opening.Last(12), 1.3f);
            foreach (var (at, star) in stars.Index())
            {
                // The half step keeps the stars off the axes: star 0 has a bearing of 0.0625, or
                // 22.5 degrees, and travels about 231 across and 57 down.
                Burst(star, opening.After(GoFrame - 2), (at + 0.5f) / Stars, at % 2 == 0 ? 250 : 200);
            }
        }

        return openings;
    }

    /// <summary>Flings a glint outwards, at a share of a full turn.</summary>
    private static void Burst(Layer glint, Cue cue, float bearing, float reach)
    {
        var (sin, cos) = float.SinCosPi(2 * bearing);
        glint.To(cue, new Shift(X: cos * reach, Y: sin * reach * 0.6f, Turn: 120 * cos), Ease.Out)
            .FadeIn(cue.First(4)).PopOut(cue.Last(cue.Frames / 2), 0.4f);
    }

    private static void AddTitleCard(Composition c, Cue[] openings)
    {
        var card = c.Group(480, 62);
        var left = c.Picture(readygo.FRAMELEFT, Sheet[FRAMELEFT]).At(-170, 38).Under(card);
        var right = c.Picture(readygo.FRAMERIGHT, Sheet[FRAMERIGHT]).At(170, 38).Under(card);
        c.WordSlot(readygo.READYGO_PLANET_NAME_00, Words.READYGO_PLANET_NAME_00).Under(card);
        c.WordSlot(readygo.READYGO_MISSION_01_ON, Words.READYGO_MISSION_00_ON).At(0, 38).Under(card);
        foreach (var opening in openings)
        {
            card.SlideIn(opening.First(18), 0, -16).SlideOut(opening.Part(GoFrame - 12, 12), 0, -16);
            left.SlideIn(opening.Part(6, 24), -50, 0);
            right.SlideIn(opening.Part(6, 24), 50, 0);
        }
    }

    /// <summary>The game plays its three markers straight through.</summary>
    private static void ComposeGood(Composition c)
    {
        var (enter, stay, leave) = c.InLoopOut(enter: 22, loop: 32, leave: 10);
        var word = c.Group(480, 150).SlideOut(leave, 0, -24);
        foreach (var (at, letter) in Spell(c, BannerLetter.Good, word).Index())
        {
            Bounce(letter, enter.Stagger(at, BannerLetter.Good.Length), 36);
            letter.Pulse(stay.Stagger(at, BannerLetter.Good.Length), new Shift(Y: -12));
        }
    }

    private static void ComposeClear(Composition c)
    {
        var whole = c.Marker(clear.IN, ClearFrames);
        var chord = whole.After(ChordFrame);
        var banner = c.Group(480, 84).Scaled(0.82f).Pulse(whole.Part(ChordFrame - 6, 18), new Shift(Scale: 1.1f));
        // Hung under its letter, the glow follows the bounce and the pulse. Glow must be set, as
        // it is for the letters of Stage and Clear.
        void AddGlow(BannerLetter letter, Layer picture) => c.Picture(letter.GlowLayer, Sheet[letter.Glow!.Value])
            .Under(picture).Blended(Kv.Attribute.PLUS)
            .FadeIn(whole.Part(ChordFrame - 6, 6)).To(chord.First(50), new Shift(Alpha: 0.3f));

        Layer[] letters =
        [
            .. Spell(c, BannerLetter.Stage, c.Group(-182, 0).Under(banner), AddGlow),
            .. Spell(c, BannerLetter.Clear, c.Group(182, 0).Under(banner), AddGlow),
        ];
        // The index runs on through both words, so the tenth letter starts at 94 and lands at 112,
        // just before the banner swells at 114.
        foreach (var (at, letter) in letters.Index())
        {
            Bounce(letter, whole.Part(40 + at * 6, 18), -50);
            letter.Pulse(chord.Part(60 + at * 4, 26), new Shift(Y: -12));
        }

        c.Picture(clear.BLACK, Sheet[PlaySprites.Night]).At(480, 272).Sized(960, 544).FadeIn(whole.Last(36));
        // The fixed seed gives the same scatter at each bake. The draws are taken in order, so one
        // more in between shifts those after it.
        var random = new Random(1);
        for (int glint = 0; glint < Glints; glint++)
        {
            var picture = c.Picture(Composition.Extra, Sheet[CLEAR_PARTICLE]).At(480, 230).Scaled(0.5f + 0.7f * random.NextSingle());
            // The longest possible flight ends 7 + 129 = 136 frames into the chord, which lasts
            // 210.
            Burst(picture, chord.Part(random.Next(8), 70 + random.Next(60)), (float)glint / Glints, 230 + random.Next(220));
        }
    }
}
