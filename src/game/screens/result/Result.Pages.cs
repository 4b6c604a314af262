/*
 * Fills the layers of the result animations with textures and text before a page opens. Present
 * calls one of four entry methods here: RankInit for a promotion and its certificate, SSSInit,
 * MasterMissionInit or CommonInit. The reports share ShowSteps for page one, while
 * ShowAchievements fills page two. Row selects the planet's pictures, and Work.Gamebuf supplies
 * the step count and the mission.
 */
using GlimraTile.Resources;
using Page1 = AeId.GlimraResult01;
using Page2 = AeId.GlimraResult02;
using Words = AtlasId.GlimraResultLang;

namespace GlimraTile.Screens;

// Filling in the presentations.
public sealed partial class Result
{
    /// <summary>
    /// Two limits: the stored count stops at 30000, but the number drawn at 9999, because there are
    /// only four digit layers.
    /// </summary>
    private const int STEP_MAX_LIMIT = 30000;
    private const int STEP_MAX_AE = 9999;

    /// <summary>From the ones upwards.</summary>
    private static readonly int[] DigitLayers = [Page1.NUM3, Page1.NUM2, Page1.NUM1, Page1.NUM0];

    private static readonly (int Text, int Mark)[] AchievementLayers =
        [(Page2.TEXT, Page2.STAR1), (Page2.TEXT2, Page2.STAR2), (Page2.TEXT3, Page2.STAR3)];

    /// <summary>By planet: the rank that its test gives.</summary>
    private static readonly int[] RankNames =
    [
        Words.RANK_BEGINNER_OFF, Words.RANK_D_OFF, Words.RANK_C_OFF, Words.RANK_B_OFF, Words.RANK_A_OFF, Words.RANK_S_OFF,
        Words.RANK_SS_OFF,
    ];

    private void RankInit()
    {
        Kv.Atlas.Texture emblem = rankup_atlas_[AtlasId.rankup.ICON_RANK_00 + Row];
        rankup_ae_[AeId.rankup.ICON_RANK_00].Texture = emblem;
        rankup_result_ae_[AeId.GlimraRankUpResult.ICON_RANK_00].Texture = emblem;
        // Row must lie between 0 and 6 here, as RankNames has seven entries.
        rankup_result_ae_[AeId.GlimraRankUpResult.RANK_BEGINNER_OFF].Texture = result_atlas_lang_[RankNames[Row]];
    }

    private void SSSInit()
    {
        rankup_ae_[AeId.rankup.ICON_RANK_00].Texture = rankup_atlas_[AtlasId.rankup.ICON_RANK_07];
        // The SSS promotion runs on into the report, so the report's pages are filled here too.
        CommonInit();
    }

    private void MasterMissionInit()
    {
        // Page two stays unfilled, for CloseSteps ends an extra mission's report after page one.
        common_result1_ae_[Page1.PLANET_RANK].Visible = false;
        ShowSteps();
    }

    private void CommonInit()
    {
        Kv.Atlas.Texture planet = result_atlas_[AtlasId.GlimraResult.PLANET_RANK_00 + Row];
        common_result1_ae_[Page1.RANK_E].Texture = planet;
        common_result2_ae_[Page2.RANK_E].Texture = planet;
        common_result2_ae_[Page2.MISSION_01_ON].Texture = result_atlas_lang_[Words.MISSION_01_ON + (int)Work.Gamebuf.Mission];
        ShowSteps();
        ShowAchievements();
    }

    private void ShowSteps()
    {
        // Written back, so whoever reads the count afterwards gets at most 30000.
        Work.Gamebuf.StepCount = int.Min(Work.Gamebuf.StepCount, STEP_MAX_LIMIT);
        int rest = int.Min(Work.Gamebuf.StepCount, STEP_MAX_AE);
        foreach (int layer in DigitLayers)
        {
            // The ones are drawn even for 0; higher layers go blank once nothing is left. From the
            // ones upwards, 120 gives 0, 2, 1 and a blank.
            bool leadingZero = rest == 0 && layer != DigitLayers[0];
            common_result1_ae_[layer].Texture = leadingZero ? null : result_atlas_[AtlasId.GlimraResult.NUM_REPORT_00 + rest % 10];
            rest /= 10;
        }

        common_result1_ae_[Page1.HIGH_SCORE_ICON].Texture = IsNewRecord() ? result_atlas_lang_[Words.HIGH_SCORE_ICON] : null;
    }

    private void ShowAchievements()
    {
        // Comes first, as the loop below asks Holds for the verdicts.
        JudgeAchievements();
        for (int i = 0; i < AchievementLayers.Length; i++)
        {
            Kv.AeLayer text = common_result2_ae_[AchievementLayers[i].Text];
            text.String = AchivementText.Get((Id.ACHIEVEMENT_TEXT)Condition(i).Type, Condition(i).Count);
            text.Environment!.EdgeCol = Kv.ColorEx.Black;
            common_result2_ae_[AchievementLayers[i].Mark].Texture = Holds(i) ? result_atlas_[AtlasId.GlimraResult.STAR] : null;
        }
    }
}
