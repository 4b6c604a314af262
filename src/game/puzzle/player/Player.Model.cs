/*
 * Ties the character's state in play_ to what is seen: the model, its face, its effects and the
 * carried block. CreateModel builds the model at once, while EffectInit loads the effects over
 * several frames. Anime records the requested animation in play_.anime, which is part of the undo
 * snapshot, so RefreshAnime has to bring the model back in line after a restore. Draw only copies
 * positions and angles from play_ to the entities.
 */
using System.Collections;
using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

public sealed partial class Player
{
    // The model's animation states. CUBEON is with a block overhead.
    public const string RAY_CUBEOFF_STAND = "ray_cubeoff_stand";
    public const string RAY_CUBEON_STAND = "ray_cubeon_stand";
    public const string RAY_CUBEOFF_WALK = "ray_cubeoff_walk";
    public const string RAY_CUBEON_WALK = "ray_cubeon_walk";
    public const string RAY_CUBEOFF_GETON = "ray_cubeoff_geton";
    public const string RAY_CUBEOFF_GETOFF = "ray_cubeoff_getoff";
    public const string RAY_CUBEOFF_LIFT = "ray_cubeoff_lift";
    public const string RAY_CUBEON_DOWN = "ray_cubeon_down";
    public const string RAY_CUBEON_TURN = "ray_cubeon_turn";
    public const string RAY_CUBEOFF_PUSH = "ray_cubeoff_push";
    public const string RAY_STAGESTART = "ray_stagestart";
    public const string RAY_CUBEOFF_DEAD = "ray_cubeoff_dead";
    public const string RAY_STAGECLEAR = "ray_stageclear";

    // Cross-fades, in seconds.
    private const float QuickFade = 0.1f;
    private const float SlowFade = 0.3f;

    private static readonly Id.Prefab[] EffectTemplates =
        [Id.Prefab.EFFECT_EFF_PUSH, Id.Prefab.EFFECT_EFF_PUT, Id.Prefab.EFFECT_EFF_JUMP, Id.Prefab.EFFECT_EFF_HIT];

    private Entity? game_obj_;
    private Animator? animator_;
    private Foot? foot_;
    private PlayerFace? face_;
    /// <summary>
    /// Null until LoadEffects has built them, so they are used through ?. and an effect asked for
    /// earlier is skipped.
    /// </summary>
    private ParticleEffect? eff_push_, eff_block_, eff_jump_, eff_dead_;

    public bool EffectIsLoadEnd { get; private set; }

    private string StandingState => Having ? RAY_CUBEON_STAND : RAY_CUBEOFF_STAND;

    /// <summary>Starts loading the effects; wait for <see cref="EffectIsLoadEnd"/>.</summary>
    public void EffectInit() => Kv.SceneManager.BaseScene!.StartRoutine(LoadEffects());

    /// <summary>Plays the entrance, which the idle frames that follow leave alone.</summary>
    public void ReadyGoAction()
    {
        Anime(RAY_STAGESTART);
        // Anime skips a state that play_.anime already names, so a request to stand does not cut
        // the entrance short.
        play_.anime = RAY_CUBEOFF_STAND;
    }

    public void Start() => face_?.Change(PlayerFace.Normal);

    /// <summary>Gives a block that whirled away in a death its size back.</summary>
    public void PreUndo() => play_.blk?.Block.Transform.LocalScale = Vector3.One;

    /// <summary>Makes the model agree with a state that has just been restored.</summary>
    public void RefreshAnime()
    {
        play_.anime = StandingState;
        // Play is called directly because Anime would do nothing here: play_.anime has just been
        // set to this very name.
        animator_?.Play(StandingState);
        play_.blk?.Have();
        face_?.Change(PlayerFace.Normal);
    }

    /// <summary>Places the model and the carried block.</summary>
    public void Draw()
    {
        Place(game_obj_, play_.v, play_.r);
        Place(play_.blk?.Block, play_.v + play_.blk_v, play_.blk_r);
    }

    private static void Place(Entity? entity, Vector3 position, int angle)
    {
        entity?.Transform.Position = position;
        // Multiplying first keeps the integer division from losing the angle. Facing right rests
        // at FullTurn + QuarterTurn, which gives 450 and then 90 degrees.
        entity?.Transform.Rotation = Rotations.FromDegrees(0, angle * 360 / FullTurn % 360, 0);
    }

    private void Anime(string no, float time = QuickFade)
    {
        // Asking again for the state last requested does nothing, so a clip is not restarted when
        // the same request comes in every frame.
        if (play_.anime != no)
        {
            play_.anime = no;
            animator_?.CrossFade(no, time);
        }
    }

    private void CreateModel()
    {
        game_obj_ = Loader.Prefab.Create(Id.Prefab.PLAYER_RAY);
        animator_ = game_obj_.GetInTree<Animator>();
        foot_ = game_obj_.Add<Foot>();
        foot_.Init(this);
        face_ = new PlayerFace(game_obj_);
        face_.Change(PlayerFace.Arriving);
        EffectIsLoadEnd = false;
        Anime(RAY_CUBEOFF_STAND);
    }

    private void DropModel()
    {
        // Comes before the fields are cleared, while foot_ still refers to the component.
        foot_?.Destroy();
        (game_obj_, animator_, foot_, face_) = (null, null, null, null);
        eff_push_ = eff_block_ = eff_jump_ = eff_dead_ = null;
    }

    private IEnumerator LoadEffects()
    {
        Array.ForEach(EffectTemplates, Loader.Prefab.CreateAsync);
        while (Loader.System.Active)
        {
            yield return null;
        }

        eff_push_ = new ParticleEffect(Id.Prefab.EFFECT_EFF_PUSH);
        eff_block_ = new ParticleEffect(Id.Prefab.EFFECT_EFF_PUT);
        eff_jump_ = new ParticleEffect(Id.Prefab.EFFECT_EFF_JUMP);
        eff_dead_ = new ParticleEffect(Id.Prefab.EFFECT_EFF_HIT);
        // Set last, so that whoever waits for it finds all four effects built.
        EffectIsLoadEnd = true;
    }
}
