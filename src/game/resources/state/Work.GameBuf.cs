namespace GlimraTile.Resources;

public static partial class Work
{
    /// <summary>The current play: which stage it is, how it starts, and the counters that the result judges.</summary>
    public struct GameBuf
    {
        public const int NoBestStep = -1;

        public PLANET Planet;
        public MISSION Mission;

        /// <summary>The mission's record before this play, or <see cref="NoBestStep"/>.</summary>
        public int BestStep;

        public bool FirstPlay;

        /// <summary>The next start continues the same attempt and keeps its counters.</summary>
        public bool NotBufClear;

        /// <summary>The next start skips the opening.</summary>
        public bool NoReadyGo;

        public bool ClearFlg;
        public int StepCount;

        /// <summary>Undos.</summary>
        public int ReturnCount;

        public int DeadCount;

        /// <summary>Pushes.</summary>
        public int KickCount;

        /// <summary>In hundredths of a second; written at the clear.</summary>
        public int TimeCount;

        public bool Achievement0;
        public bool Achievement1;
        public bool Achievement2;

        /// <summary>The player went back to the mission selection through the pause menu.</summary>
        public bool MenuReturnFlg;

        public void AllClear() => this = new GameBuf { BestStep = NoBestStep, FirstPlay = FirstPlay };

        /// <summary>The reset at the start of every stage.</summary>
        public void Clear()
        {
            if (!NotBufClear)
            {
                StepCount = ReturnCount = DeadCount = KickCount = TimeCount = 0;
            }

            ClearFlg = NotBufClear = MenuReturnFlg = false;
            Achievement0 = Achievement1 = Achievement2 = false;
        }
    }
}
