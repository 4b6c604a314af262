/*
 * Compares what the mixer puts out with the separate layers of the piece, at the exact step the
 * piece should have reached. Run makes the Stems before the game starts, notes in pieceBegan when
 * the music is first audible, and then lights a receiver, retries and changes the volumes. After
 * each of these ExpectToHear checks the sound through Difference, which records and asks Stems for
 * the first step that departs. pieceBegan is set once and kept across the retry, so a piece that
 * restarted or paused would show up as a difference.
 */
using GlimraTile.Bake;
using GlimraTile.Engine;
using GlimraTile.Puzzle;
using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>Listens sample by sample: light brings layers in on the beat, a retry loses no time, the volumes count.</summary>
public sealed class MusicFollowsPlay : Journey
{
    /// <summary>The push lights one receiver of two, which earns three layers.</summary>
    private const string Source = """
        idea: Half done.

             a  b  c  d  e
         1   .  . rv  . gv
         2   .  .  .  .  .
         3  R>  .  .  .  #
         4   .  .  ┘  .  .
         5   .  .  @  .  .

        at c5 push up
        """;

    private const int EarnedLayers = 3;
    /// <summary>
    /// At 240 beats a minute a beat lasts a quarter of a second, so 60 steps a second would make 15
    /// steps. Multiplying first matters, since 60 / 240 alone is 0 in whole numbers.
    /// </summary>
    private const int StepsPerBeat = Time.StepsPerSecond * 60 / 240;

    /// <summary>The game learns of a beat from the mixer, and the mixer of the new volume, a step later each.</summary>
    private const int Lag = 3;

    private const float UsualVolume = 0.5f;
    private const float LowestVolume = 0.1f;

    private Pilot pilot = null!;
    private Stems stems = null!;
    private long pieceBegan;

    /// <summary>
    /// The step at which the next recording begins. The step noted in pieceBegan has already been
    /// played, so a recording started right after it is compared from step 1.
    /// </summary>
    private int StepOfPiece => (int)(Time.StepCount - pieceBegan + 1);

    public override void Run(Pilot pilot)
    {
        this.pilot = pilot;
        stems = new Stems(Id.Bgm.GLIMRA_BGM_06_01);
        // Silences the effects, which would otherwise count as differences from the bare layers.
        pilot.Saves.Common(common => common.SeVolume = 0);
        StageSource source = StageParser.Parse(Name, Source);
        StageDriver stage = StageDriver.Start(pilot, () => StageDriver.Select(source));
        pilot.Until("the music", () => GameSound.AudibleLayers > 0);
        pieceBegan = Time.StepCount;
        ExpectToHear(layers: 1, UsualVolume);

        LightAReceiver(stage, source);
        ExpectToHear(EarnedLayers, UsualVolume);

        stage = Retry(stage);
        ExpectToHear(layers: 1, UsualVolume);

        SetVolume(stage, AeId.option.VOLUME_BGM1);
        ExpectToHear(layers: 1, LowestVolume);
        // The same walk is made twice, left while effects are silent and right once they are loud.
        // The second shows that Difference does notice footsteps, without which the first would
        // prove little.
        pilot.Expect("no footsteps at no volume", Difference(() => Walk(stage, StageGrid.Left), 1, LowestVolume) == null);
        SetVolume(stage, AeId.option.VOLUME_SE10);
        ExpectToHear(layers: 1, LowestVolume);
        pilot.Expect("footsteps at full volume", Difference(() => Walk(stage, StageGrid.Right), 1, LowestVolume) != null);
    }

    private static void Walk(StageDriver stage, int direction) =>
        stage.WalkTo(stage.Cell.X + StageGrid.StepX(direction), stage.Cell.Z);

    private void LightAReceiver(StageDriver stage, StageSource source)
    {
        // The expectation stays at one layer while more come in, so the first difference is the
        // step at which they enter.
        int? entry = Difference(PushAndListen, layers: 1, UsualVolume);
        pilot.ExpectEqual(1, stage.Game.Laser.GetInClear());
        // With 15 steps to a beat, an entry at step 47 is 2 past the beat and passes, while step
        // 50 is 5 past and fails. If nothing entered, entry is null, the comparison is false and
        // the check fails too.
        pilot.Expect($"a layer to enter on a beat, not at step {entry} of the piece", entry % StepsPerBeat <= Lag);

        void PushAndListen()
        {
            stage.Play(source, source.Solution[0]);
            pilot.Wait(1);
        }
    }

    private StageDriver Retry(StageDriver stage)
    {
        // The recording spans the change of scene. The driver of the stage that was left is
        // replaced inside it, and callers must go on with the one returned.
        Recording across = pilot.Listen(() =>
        {
            stage.ChooseAndAnswer(Menu.SelectType.RETRY_STAGE);
            stage.UntilLeft();
            stage = new StageDriver(pilot).Settle();
        });
        const float moment = 0.1f;
        // Only whole windows of a tenth of a second are measured; a shorter remainder at the end
        // is left out.
        for (float at = 0; at + moment < across.Seconds; at += moment)
        {
            pilot.Expect($"no gap in the music {at:0.0} s into the retry", across.Level(at, at + moment) > 0);
        }
        return stage;
    }

    private void SetVolume(StageDriver stage, int cell)
    {
        pilot.Tap(StageDriver.MenuButton);
        stage.Choose(Menu.SelectType.OPTION);
        pilot.Until("the options", () => Option.IsWaiting);
        pilot.Tap(Target.Layer(Id.Ae.INGAME_OPTION, cell));
        pilot.Tap(Target.Layer(Id.Ae.INGAME_OPTION, AeId.option.BTN_CONFIRM));
        stage.Choose(Menu.SelectType.RETURN_GAME);
        stage.Settle();
    }

    /// <summary>Lets fades and effects die away first. The piece must be exactly where it would be had it never stopped.</summary>
    private void ExpectToHear(int layers, float volume)
    {
        pilot.Wait(2);
        int? difference = Difference(() => pilot.Wait(1), layers, volume);
        pilot.Expect($"{layers} layers at {volume} and nothing else, but step {difference} differs", difference == null);
    }

    private int? Difference(Action play, int layers, float volume)
    {
        // Read before listening, because play moves the step count on and the comparison would
        // start too late in the piece.
        int from = StepOfPiece;
        return stems.FirstDifference(pilot.Listen(play), from, layers, volume);
    }
}
