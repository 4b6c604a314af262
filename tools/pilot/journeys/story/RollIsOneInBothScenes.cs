using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>
/// The staff roll shows the same cards, names and pictures alike, on its own screen and in the caption demo, and
/// neither screen loads it without an atlas that holds one of its pictures.
/// </summary>
public sealed class RollIsOneInBothScenes : Journey
{
    private const int Cards = 10;
    private const char Separator = '|';

    /// <summary>Well inside a card, where nothing slides in or out.</summary>
    private const float IntoTheCard = 0.6f;

    /// <summary>What the roll's own screen showed, kept in the data directory for the demo's process.</summary>
    private static string Record => Path.Combine(SystemServices.DataDirectory, "roll-cards.txt");

    public override IReadOnlyList<Action<Pilot>> FollowUps => [InTheDemo];

    public override void Run(Pilot pilot)
    {
        pilot.StartIn(SceneNames.Staff, () =>
        {
            PreparedSaves.PlaySlot();
            Staff.FromTitle = true;
        });
        var staff = pilot.Find<Staff>();
        pilot.Until("the roll to play", () => staff.Step == Staff.STEP.MAIN);
        File.WriteAllLines(Record, Watch(pilot, staff.Top, "staff"));
        ExpectNoWarning(pilot);
    }

    private static void InTheDemo(Pilot pilot)
    {
        pilot.StartIn(SceneNames.EventDemo, () =>
        {
            PreparedSaves.PlaySlot();
            EventDemo.TelopID = Id.TELOP.EVDEMO_STAFF;
        });
        var demo = pilot.Find<EventDemo>();
        pilot.Until("the demo to play", () => demo.Step == EventDemo.STEP.MAIN);
        string[] own = File.ReadAllLines(Record), shown = Watch(pilot, demo.Background, "demo");
        for (int card = 0; card < Cards; card++)
        {
            string[] there = own[card].Split(Separator), here = shown[card].Split(Separator);
            int layer = Enumerable.Range(0, Math.Max(there.Length, here.Length))
                .FirstOrDefault(at => there.ElementAtOrDefault(at) != here.ElementAtOrDefault(at), -1);
            pilot.Expect(
                $"card {card + 1} to be the same, but layer {layer} shows {here.ElementAtOrDefault(layer)} in the demo "
                + $"and {there.ElementAtOrDefault(layer)} on the roll's own screen",
                layer < 0);
        }

        ExpectNoWarning(pilot);
    }

    private static void ExpectNoWarning(Pilot pilot) =>
        pilot.ExpectEqual("", string.Join('\n', pilot.Log.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message)));

    /// <summary>One line for each card: every layer that is drawn, as the sprite or the words that it shows.</summary>
    private static string[] Watch(Pilot pilot, Kv.AePlayer roll, string scene)
    {
        var lines = new string[Cards];
        for (int card = 0; card < Cards; card++)
        {
            float frame = roll.Range.EndFrame * (card + IntoTheCard) / Cards;
            pilot.Until($"card {card + 1}", () => roll.Frame >= frame);
            lines[card] = string.Join(Separator, Enumerable.Range(0, roll.Length).Select(layer => Shown(roll, layer)));
            pilot.Picture($"{scene}-{card + 1:00}");
        }

        return lines;
    }

    /// <summary>A layer left empty on purpose shows as blank in both. Words keep to one line of the record.</summary>
    private static string Shown(Kv.AePlayer roll, int layer) => !roll.IsLayerDrawn(layer)
        ? "."
        : roll[layer] switch
        {
            Kv.AeLayerText text => $"'{text.String.ReplaceLineEndings("/")}'",
            { Texture: { } sprite } => $"{sprite.W}x{sprite.H}@{sprite.Uv.X0},{sprite.Uv.Y0}",
            _ => "blank",
        };
}
