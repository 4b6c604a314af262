using System.Diagnostics.CodeAnalysis;

namespace GlimraTile.Save;

public partial class SaveData
{
    /// <summary>The player's progress. Column 0 of a planet is its licence test, 1 to 6 are its missions.</summary>
    public partial class UserData
    {
        public const int PlanetCount = 8;
        public const int RankCount = 8;
        public const int ColumnCount = 7;
        public const int AchievementCount = 3;
        public const int ExtraCourseCount = 3;
        public const int EventCount = 133;

        /// <summary>The step record of a stage that has none.</summary>
        public const int NoRecord = -1;

        private const string DefaultUserName = "NO DATA";

        public UserData() => Init();

        public UserData(UserData data)
            : this() => Copy(data);

        /// <summary>In the units of <see cref="PlayTimer"/>.</summary>
        public long PlayTime { get; set; }

        public string UserName { get; set; } = DefaultUserName;

        /// <summary>The licence rank, from 0 (E) to 7 (SSS).</summary>
        public int Rank { get; set; }

        /// <summary>By planet and column: above 0 once cleared.</summary>
        public int[,] Stages { get; set; }

        /// <summary>By story event: its talk has been seen.</summary>
        public bool[] Events { get; set; }

        /// <summary>By planet, column and achievement: 1 once achieved.</summary>
        public int[,,] Acheves { get; set; }

        /// <summary>By planet and column: the fewest steps, or <see cref="NoRecord"/>.</summary>
        public int[,] Steps { get; set; }

        /// <summary>By planet: 0 locked, 1 newly opened, 2 opened and seen.</summary>
        public int[] PlanetNew { get; set; }

        /// <summary>By rank: 0 locked, 1 newly opened, 2 opened and seen.</summary>
        public int[] LicenseNew { get; set; }

        /// <summary>By planet: its completion has been presented.</summary>
        public bool[] PlanetRelease { get; set; }

        /// <summary>By planet: its opening demo has been shown.</summary>
        public bool[] PlanetBegin { get; set; }

        public int LastPlayPlanet { get; set; }

        /// <summary>The slot holds a started game.</summary>
        public bool Create { get; set; }

        public bool GameClear { get; set; }

        /// <summary>As <see cref="Stages"/>, by extra course.</summary>
        public int[,] Extra_Stages { get; set; }

        /// <summary>As <see cref="Steps"/>, by extra course.</summary>
        public int[,] Extra_Steps { get; set; }

        [MemberNotNull(nameof(Stages), nameof(Events), nameof(Acheves), nameof(Steps), nameof(PlanetNew), nameof(LicenseNew))]
        [MemberNotNull(nameof(PlanetRelease), nameof(PlanetBegin), nameof(Extra_Stages), nameof(Extra_Steps))]
        public void Init()
        {
            PlayTime = 0;
            UserName = DefaultUserName;
            Rank = 0;
            LastPlayPlanet = 0;
            Create = false;
            GameClear = false;
            Stages = new int[PlanetCount, ColumnCount];
            Events = new bool[EventCount];
            Acheves = new int[PlanetCount, ColumnCount, AchievementCount];
            Steps = new int[PlanetCount, ColumnCount];
            PlanetNew = new int[PlanetCount];
            LicenseNew = new int[RankCount];
            PlanetRelease = new bool[PlanetCount];
            PlanetBegin = new bool[PlanetCount];
            Extra_Stages = new int[ExtraCourseCount, ColumnCount];
            Extra_Steps = new int[ExtraCourseCount, ColumnCount];
            Flat(Steps).Fill(NoRecord);
            Flat(Extra_Steps).Fill(NoRecord);
        }

        public void Copy(UserData data)
        {
            PlayTime = data.PlayTime;
            UserName = data.UserName;
            Rank = data.Rank;
            LastPlayPlanet = data.LastPlayPlanet;
            Create = data.Create;
            GameClear = data.GameClear;
            foreach (var (from, to) in data.Tables().Zip(Tables()))
            {
                Array.Copy(from, to, to.Length);
            }
        }

        /// <summary>Lets go of the progress; what remains is an empty game.</summary>
        public void Delete() => Init();

        private Array[] Tables() =>
            [Stages, Events, Acheves, Steps, PlanetNew, LicenseNew, PlanetRelease, PlanetBegin, Extra_Stages, Extra_Steps];
    }
}
