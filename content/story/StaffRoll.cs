using GlimraTile.Story;
using static GlimraTile.Bake.Composition;
using static GlimraTile.Content.StaffRollSprites;

namespace GlimraTile.Content;

/// <summary>The staff roll: the ship flies home over the clouds while postcards of the journey go by.</summary>
internal sealed class StaffRoll : IRecipe
{
    public static readonly TextBox Heading = new(20, 320, 2);

    /// <summary>Three bars of the music.</summary>
    private const int CardFrames = 450;

    /// <summary>The last words stay over the music's last chord.</summary>
    private const int ThanksFrames = 300;

    private const int FadeFrames = 50;
    private const float Middle = ScreenWidth / 2;

    public void Plan(BakePlan plan)
    {
        Sheet().AddTo(plan);
        Noise().AddTo(plan);
        plan.Screen(Id.Ae.EVENT_STAFFROLL, ae => Compose(ae, Sheet()));
        plan.Screen(Id.Ae.EVENT_STAFFROLL_NOISE, ae => ComposeNoise(ae, Noise()));
    }

    // The listed layers are numbered front to back, which is not the order of drawing, so they stay empty.
    private static void Compose(Composition ae, SpriteSheet sheet)
    {
        Cue roll = ae.Marker(AeId.StaffRoll.IN, Cards * CardFrames), thanks = ae.Marker(AeId.StaffRoll.LOOP, ThanksFrames);
        ae.LeaveRestEmpty();
        ae.Picture(Extra, sheet[AtlasId.EventStaffRoll.BRAWN]).At(Middle, ScreenHeight / 2);
        Clouds(ae, sheet["far_clouds"], 3, roll, thanks);
        ae.Picture(Extra, sheet[AtlasId.EventStaffRoll.ROLL_10]).At(Middle, 452)
            .From(roll, new Shift(X: -420), Ease.Linear).Sway(roll, new Shift(Y: 5, Turn: 1), times: 30)
            .Sway(thanks, new Shift(Y: 5, Turn: 1), times: 2);
        Clouds(ae, sheet["near_clouds"], 6, roll, thanks);

        for (int card = 0; card < Cards - 1; card++)
        {
            Card(ae, sheet, card, roll.Part(card * CardFrames, CardFrames), thanks);
        }

        var last = roll.Last(CardFrames);
        Pass(ae.Picture(Extra, sheet[Postcard(Cards - 1)]).At(Middle, 212).Scaled(1.2f), last, thanks);

        Headings(ae, roll, thanks);
        ae.Picture(Extra, sheet[AtlasId.EventStaffRoll.ROLL_FIN]).At(Middle, 190)
            .Hide(roll).SlideIn(thanks.First(FadeFrames), 0, 20);
    }

    /// <summary>Two copies side by side, which move on by one period and start again.</summary>
    private static void Clouds(Composition ae, Sprite bank, int periods, Cue roll, Cue thanks)
    {
        float speed = periods * CloudPeriod / roll.Frames;
        var wind = ae.Group(Middle, ScreenHeight / 2)
            .Move(roll, t => new Shift(X: -CloudPeriod * (t * periods % 1)))
            .To(thanks, new Shift(X: -speed * thanks.Frames), Ease.Linear);
        ae.Picture(Extra, bank).Under(wind);
        ae.Picture(Extra, bank).Under(wind).At(CloudPeriod, 0);
    }

    private static void Card(Composition ae, SpriteSheet sheet, int card, Cue shown, Cue thanks)
    {
        int side = PictureSide(card);
        var picture = Pass(ae.Group(Middle + side * 178, 200), shown, thanks)
            .Tween(shown, new Shift(Turn: 3 * side), new Shift(Turn: side));
        ae.Picture(Extra, sheet[Postcard(card)]).Under(picture);
        if (Demo.All[card].IsPlanet)
        {
            ae.Picture(Extra, sheet[Planet(card)]).Under(picture).At(side * 228, -122).PopIn(shown.Part(FadeFrames, 30), 0.4f);
        }

        ae.Picture(Extra, sheet[Pose(card)]).Under(picture).At(side * -226, 104).PopIn(shown.Part(FadeFrames + 20, 30), 0.6f);
        Pass(ae.Picture(Extra, sheet[Names(card)]).At(NamesX(card), 226), shown, thanks);
    }

    /// <summary>One text layer for each heading, which the game fills; it stays up over all the cards that share it.</summary>
    private static void Headings(Composition ae, Cue roll, Cue thanks)
    {
        foreach (var cards in Enumerable.Range(0, Cards - 1).GroupBy(card => StaffCard.At(card).Heading))
        {
            var shown = roll.Part(cards.First() * CardFrames, cards.Count() * CardFrames);
            var heading = ae.Text(Extra, Heading, Palette.Brass).Named(Roll.HeadingLayer(cards.Key));
            Pass(heading.At(NamesX(cards.First()), 104), shown, thanks);
        }

        ae.Text(Extra, Heading with { Size = 30 }, Palette.Cream).Named(Roll.HeadingLayer(Roll.HeadingCount - 1)).At(Middle, 306)
            .Hide(roll).SlideIn(thanks.Part(FadeFrames / 2, FadeFrames), 0, 12);
    }

    /// <summary>The postcard changes sides with the heading.</summary>
    private static int PictureSide(int card) => StaffCard.At(card).Heading % 2 == 0 ? -1 : 1;

    private static float NamesX(int card) => Middle - PictureSide(card) * 288;

    private static Layer Pass(Layer layer, Cue shown, Cue thanks) =>
        layer.SlideIn(shown.First(FadeFrames), 0, 28).SlideOut(shown.Last(FadeFrames / 2), 0, -16).Hide(thanks);

    /// <summary>Motes of lamplight rise through dark corners.</summary>
    private static void ComposeNoise(Composition ae, SpriteSheet sheet)
    {
        var loop = ae.Marker(AeId.StaffRoll_noise.LOOP, Cards * CardFrames + 2 * ThanksFrames);
        ae.Picture(AeId.StaffRoll_noise.STAFFROLL_NOISE_, sheet[AtlasId.Noise.STAFFROLL_NOISE])
            .Sized(ScreenWidth, ScreenHeight).At(Middle, ScreenHeight / 2).FadeIn(loop.First(FadeFrames));
        ae.Particles(Extra, new Emitter(Emitter.Picture.FadedSphere, 9, 300, 3, 0.12f, -0.002f, 480, 240))
            .At(Middle, 320).Tinted(Palette.Glow).Blended(Kv.Attribute.PLUS);
    }
}
