using System.Numerics;

namespace GlimraTile.Puzzle;

/// <summary>
/// The character. It works directly on the light model's cells. An action is a bit in <see cref="PlayBuf.actmode"/> with
/// a countdown of frames, and the scene starts one only while the character is idle.
/// </summary>
public sealed partial class Player
{
    public const int ACT_MOVE = 1;
    public const int ACT_ROT = 2;
    public const int ACT_PUSH = 4;
    public const int ACT_HAVE = 8;
    public const int ACT_PUT = 16;
    public const int ACT_BLKROT = 32;

    /// <summary>The countdown is running.</summary>
    public const int ACT_WAIT = 64;

    public const int ACT_DEAD = 128;
    public const int ACT_JUMP = 256;
    public const int ACT_FALL = 512;
    public const int ACT_CLEAR = 1024;

    /// <summary>The death or the cheer has finished. It stays set.</summary>
    public const int ACT_END = 2048;

    private const int FullTurn = 0x10000;
    private const int QuarterTurn = FullTurn / 4;
    private const int TurnFrames = 8;

    private PlayBuf play_;
    private IPlayerHost game_main_ = null!;
    private Laser laser_ = null!;
    private Laser.MapBuf[] map_ = [];

    /// <summary>Read and written whole by undo, between <see cref="PreUndo"/> and <see cref="RefreshAnime"/>.</summary>
    public ref PlayBuf State => ref play_;

    public bool IsIdle => play_.actmode == 0;
    public bool Having => play_.blk_type != 0;

    private int Cell => StageGrid.Index(play_.x, play_.z);
    private int Front => StageGrid.Neighbour(Cell, play_.muki);

    /// <summary>Whether any of these ACT_ bits is set.</summary>
    public bool Is(int acts) => (play_.actmode & acts) != 0;

    public void Init(IPlayerHost game_main, Laser laser, int x, int z)
    {
        InitWithoutModel(game_main, laser, x, z);
        CreateModel();
    }

    /// <summary>The rules run the same with nothing to show them.</summary>
    internal void InitWithoutModel(IPlayerHost game_main, Laser laser, int x, int z)
    {
        game_main_ = game_main;
        laser_ = laser;
        map_ = laser.GetMapBuf();
        play_ = new PlayBuf { x = (sbyte)x, z = (sbyte)z };
        play_.hi = HeightOf(Cell);
        play_.v = new Vector3(x, play_.hi, -z);
        Dir(StageGrid.Down);
    }

    /// <summary>Drops the references; the objects go with the scene.</summary>
    public void Destroy()
    {
        DropModel();
        game_main_ = null!;
        laser_ = null!;
        map_ = [];
    }

    /// <summary>Advances every running action by one frame.</summary>
    public void Main()
    {
        play_.fx = (sbyte)(play_.x + play_.dx);
        play_.fz = (sbyte)(play_.z + play_.dz);
        if (IsIdle)
        {
            Anime(StandingState);
        }

        CountDown();
        if (Is(ACT_MOVE)) StepWalk();
        if (Is(ACT_ROT)) StepTurn();
        if (Is(ACT_PUSH)) StepPush();
        if (Is(ACT_HAVE)) StepLift();
        if (Is(ACT_PUT)) StepPut();
        if (Is(ACT_BLKROT)) StepBlockTurn();
        if (Is(ACT_JUMP)) StepClimb();
        if (Is(ACT_FALL)) StepDescent();
        if (Is(ACT_DEAD)) StepDeath();
        if (Is(ACT_DEAD | ACT_CLEAR)) EndAtZero();
        if (IsIdle) Dead();
    }

    private void CountDown()
    {
        if (play_.actcnt > 0)
        {
            play_.actcnt--;
            play_.actmode |= ACT_WAIT;
        }
        else
        {
            End(ACT_WAIT);
        }
    }

    private void Begin(int act, int frames, string state)
    {
        play_.actmode |= act;
        play_.actcnt = frames;
        Anime(state);
    }

    private void End(int act) => play_.actmode &= ~act;

    /// <summary>Ends an action whose clip runs on into the standing one by itself, so that nothing need be asked for.</summary>
    private void EndStanding(int act)
    {
        End(act);
        play_.anime = StandingState;
    }

    private short HeightOf(int cell) => (short)(map_[cell].type != 0 ? 1 : 0);
}
