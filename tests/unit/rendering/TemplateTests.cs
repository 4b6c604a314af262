/*
 * Instantiates baked prefabs and checks what their copies share, how the player's animator moves
 * between states, and when particle effects end. The entities come from Make, which finds a
 * template's path by its id, loads it and instantiates it. The animation and particle tests then
 * start something, run a set number of engine steps and look at the state, so the step counts are
 * part of what is tested.
 */
using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Puzzle;
using GlimraTile.Tests.Core;

namespace GlimraTile.Tests.Rendering;

/// <summary>The baked templates, and through them the reader, the animator and the particles.</summary>
public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void Copies_share_their_meshes_but_not_their_materials()
    {
        MeshRenderer Glow() =>
            Make(Id.Prefab.MAPOBJECT_CUBE_OBJ_CUBE_BRANCH).Transform.FindChild("effect")!.Entity.Get<MeshRenderer>()!;
        (MeshRenderer first, MeshRenderer second) = (Glow(), Glow());

        // Written after both copies exist, so a material shared between them would turn the second
        // one black as well.
        first.Material.Color = Color.Black;

        Assert.Same(first.Mesh, second.Mesh);
        Assert.Equal(Color.White, second.Material.Color);
    }

    [Fact]
    public void A_walk_loops_with_alternating_footsteps()
    {
        Animator animator = Make(Id.Prefab.PLAYER_RAY).Get<Animator>()!;
        List<string> steps = [];
        animator.EventRaised += steps.Add;

        animator.CrossFade(Player.RAY_CUBEOFF_WALK, 0.1f);
        // Two moves' worth of steps must raise exactly four footsteps, two to a move, so a missing
        // or doubled event fails the test.
        Step(2 * Player.MOVE_FLAME);

        Assert.Equal(["Left", "Right", "Left", "Right"], steps);
    }

    // The game asks for no state after these actions; it relies on the animator to move on.
    [Theory]
    [InlineData(Player.RAY_CUBEOFF_LIFT, Player.RAY_CUBEON_STAND)]
    [InlineData(Player.RAY_CUBEON_TURN, Player.RAY_CUBEON_STAND)]
    [InlineData(Player.RAY_CUBEON_DOWN, Player.RAY_CUBEOFF_STAND)]
    [InlineData(Player.RAY_CUBEOFF_PUSH, Player.RAY_CUBEOFF_STAND)]
    [InlineData(Player.RAY_CUBEOFF_GETON, Player.RAY_CUBEOFF_STAND)]
    [InlineData(Player.RAY_CUBEOFF_GETOFF, Player.RAY_CUBEOFF_STAND)]
    [InlineData(Player.RAY_STAGESTART, Player.RAY_CUBEOFF_STAND)]
    [InlineData(Player.RAY_CUBEOFF_DEAD, Player.RAY_CUBEOFF_DEAD)]
    public void An_action_ends_in_its_resting_state(string action, string resting)
    {
        Animator animator = Make(Id.Prefab.PLAYER_RAY).Get<Animator>()!;
        animator.Play(action);
        Step(Player.CLEAR_FLAME);
        Assert.Equal(resting, animator.State);
    }

    [Fact]
    public void A_cross_fade_eases_where_play_jumps()
    {
        Entity wick = Make(Id.Prefab.PLAYER_RAY);
        Transform hand = wick.Transform.FindDescendant("L_Hand")!;
        // Vector3 is a value type, so this stays the pose from before the fade while the hand
        // itself moves on.
        Vector3 down = hand.Position;

        wick.Get<Animator>()!.CrossFade(Player.RAY_CUBEON_STAND, 0.1f);
        // Three steps are half of the 0.1 second fade at 60 steps a second, so the hand should
        // then be midway between the two poses. Play followed by one step gives the end pose to
        // compare with.
        Step(3);
        float halfway = hand.Position.Y;
        wick.Get<Animator>()!.Play(Player.RAY_CUBEON_STAND);
        Step();

        Assert.True(down is { X: < 0, Z: > 0 }, "His left hand hangs at his left, a little in front.");
        Assert.Equal((down.Y + hand.Position.Y) / 2, halfway, 0.03f);
    }

    [Fact]
    public void Playing_an_effect_reaches_its_layers_and_only_a_loop_goes_on()
    {
        Entity burst = Make(Id.Prefab.EFFECT_EFF_PUT);
        Entity loop = Make(Id.Prefab.EFFECT_EFF_REFLECTION_WALL);
        // The query is lazy and counts afresh at each call. A zero in it means that some layer of
        // the effect has no live particles.
        static IEnumerable<int> Counts(Entity effect) =>
            effect.GetAllInTree<ParticleSystem>().Select(system => system.ParticleCount);

        burst.Get<ParticleSystem>()!.Play();
        loop.Get<ParticleSystem>()!.Play();
        Step();
        Assert.DoesNotContain(0, Counts(burst));
        Step(2 * Time.StepsPerSecond);
        Assert.Equal(0, Counts(burst).Sum());
        Assert.DoesNotContain(0, Counts(loop));
        // No step follows, so switching the entity off has to remove its particles at once.
        loop.Active = false;
        Assert.Equal(0, Counts(loop).Sum());
    }

    private static Entity Make(Id.Prefab id) => ResourceStore.Load<Template>(Asset.Resource.PrefabPath[(int)id]).Instantiate();
}
