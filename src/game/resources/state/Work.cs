using GlimraTile.Save;

namespace GlimraTile.Resources;

/// <summary>The global state through which screens hand the current play to each other. It outlives a change of language.</summary>
public static partial class Work
{
    /// <summary>Columns in a planet's save records: the test, then the six missions.</summary>
    public const int MISSION_MAX = 7;

    public const int ACHIEVEMENT_MAX = 3;

    public static GameBuf Gamebuf;
    public static OptionData Option;
    public static EditData Edit;

    public enum PLANET
    {
        UNREGIST = -1,
        PLANET1, PLANET2, PLANET3, PLANET4, PLANET5, PLANET6, PLANET7, PLANET8,
        DLC_1, DLC_2, DLC_3,
        DLC_MAX,
        SELECT_MAX = DLC_1,
    }

    public enum MISSION
    {
        TUTORIAL = -1,
        MISSION1, MISSION2, MISSION3, MISSION4, MISSION5, MISSION6,
        SELECT_MAX,

        /// <summary>The player backed out of a selection without choosing.</summary>
        NONE,
    }

    public static int SaveSlot { get; set; }
    public static bool IsNowLoading { get; set; }

    // A user-made stage is neither, whatever an earlier play has left in Gamebuf.
    public static bool IsTutorial => !Edit.Active && Gamebuf.Mission == MISSION.TUTORIAL;
    public static bool IsDLC => !Edit.Active && Gamebuf.Planet > PLANET.PLANET8;

    public static void Init()
    {
        Option.Init();
        Edit.Init();
    }

    /// <summary>A mission's column in its planet's save records.</summary>
    public static int MissonComberter(MISSION mission) => mission - MISSION.TUTORIAL;

    /// <summary>An extra course's row in the save records.</summary>
    public static int DlcPlanetComberter(PLANET planet) => planet - PLANET.DLC_1;

    /// <summary>The volumes as they are heard, which differ from the saved ones while the options panel is open.</summary>
    public struct OptionData
    {
        public const float VolumePerStep = 0.1f;

        public int BgmVol;
        public int SeVol;
        public bool CameraUD;
        public bool CameraLR;
        public bool CameraKey;

        /// <summary>Takes the saved volumes.</summary>
        public void Init()
        {
            BgmVol = SaveCtrl.Common.BgmVolume;
            SeVol = SaveCtrl.Common.SeVolume;
            Apply();
        }

        internal readonly void Apply()
        {
            Kv.Bgm.Volume = BgmVol * VolumePerStep;
            Kv.Se.Volume = SeVol * VolumePerStep;
        }
    }

    /// <summary>What the stage editor and the game scene hand each other.</summary>
    public struct EditData
    {
        /// <summary>The play returns to the editor's build scene, not to its home.</summary>
        public bool TestPlay;

        public bool Clear;

        /// <summary>The user-made stage to play; null for one of the game's own.</summary>
        public MissionData? Mission;

        /// <summary>The highest planet whose blocks the editor offers.</summary>
        public int MaxPlanet;

        public readonly bool Active => Mission != null;

        public void Init()
        {
            Mission = null;
            MaxPlanet = (int)PLANET.SELECT_MAX;
        }
    }
}
