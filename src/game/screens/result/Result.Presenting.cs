/*
 * Starts the parts of the result's presentation and sets the state that follows each. Present
 * fills the pages and chooses the route; UpdateMain then calls the other methods as animations end
 * or the player touches the screen. A tutorial goes from Promote through the certificate, an SSS
 * promotion leads from Promote to the steps page, and other clears start at the steps page. The
 * methods set state_ themselves, so a new step needs both a state and a case in UpdateMain.
 */
using GlimraTile.Resources;

namespace GlimraTile.Screens;

// The steps of the presentations: the promotion, its certificate, and the two pages of a mission's report.
public sealed partial class Result
{
    private void Present()
    {
        bg_ae_.PlayLoop(AeId.Bg.LOOP);
        bg_room_ae_.PlayLoop(AeId.Bg_lobby_00.LOOP);
        oneesan_ae_[AeId.characterL.CHARA].Texture = chara_atlas_[0];
        oneesan_ae_.PlayOnce(AeId.characterL.IN);

        if (Work.IsTutorial)
        {
            // Returning after this keeps a tutorial away from the mission checks and the report
            // pages.
            RankInit();
            Promote(State.RANK);
            return;
        }

        Over30Mission();
        // The SSS promotion plays only while its talk event is not yet set; after that, clears go
        // straight to the report.
        if (SSSCheck() && !User.Events[(int)Id.PROGRESSION.SSSRANKCLEAR_TALK])
        {
            SSSInit();
            Promote(State.SSS);
        }
        else if (Work.IsDLC)
        {
            MasterMissionInit();
            OpenSteps(State.COMMON);
        }
        else
        {
            CommonInit();
            OpenSteps(State.COMMON);
        }
    }

    private void Promote(State next)
    {
        rankup_ae_.PlayOnce(AeId.rankup.IN);
        SePlayer.Play(Id.Se.GLIMRA_JINGLE_03, vol: JingleVolume);
        state_ = next;
    }

    private void OpenCertificate()
    {
        rankup_ae_.Stop();
        rankup_result_ae_.PlayOnce(AeId.GlimraRankUpResult.IN);
        state_ = State.RANK2;
    }

    private void HoldCertificate()
    {
        rankup_result_ae_.PlayLoop(AeId.GlimraRankUpResult.LOOP);
        state_ = State.RANK_KEY;
    }

    private void CloseCertificate()
    {
        rankup_result_ae_.PlayOnce(AeId.GlimraRankUpResult.OUT);
        oneesan_ae_.PlayOnce(AeId.characterL.OUT);
        Acknowledge(State.RANK3);
    }

    private void OpenSteps(State next)
    {
        // Ends the promotion when coming from SSS; on the COMMON route none was played.
        rankup_ae_.Stop();
        common_result1_ae_.PlayOnce(AeId.GlimraResult01.IN);
        SePlayer.PlaySoft(Id.Se.PRESS_ANY_KEY);
        state_ = next;
    }

    private void HoldSteps()
    {
        common_result1_ae_.PlayOnce(AeId.GlimraResult01.LOOP);
        state_ = State.COMMON2;
    }

    private void CloseSteps()
    {
        // An extra mission has no second page: page one plays OUT and MASTER_CLOSE waits for it,
        // instead of NEXT and COMMON4.
        common_result1_ae_.PlayOnce(Work.IsDLC ? AeId.GlimraResult01.OUT : AeId.GlimraResult01.NEXT);
        state_ = Work.IsDLC ? State.MASTER_CLOSE : State.COMMON4;
    }

    private void OpenAchievements()
    {
        common_result1_ae_.Stop();
        common_result2_ae_.PlayOnce(AeId.GlimraResult02.IN);
        // One star sound, however many of the three are held.
        if (Holds(0) || Holds(1) || Holds(2))
        {
            SePlayer.PlaySoft(Id.Se.STAR1);
        }

        SePlayer.PlaySoft(Id.Se.LIGHT_IN);
        state_ = State.COMMON5;
    }

    private void HoldAchievements()
    {
        common_result2_ae_.PlayLoop(AeId.GlimraResult02.LOOP);
        state_ = State.COMMON6;
    }

    private void CloseAchievements()
    {
        common_result2_ae_.PlayOnce(AeId.GlimraResult02.OUT);
        oneesan_ae_.PlayOnce(AeId.characterL.OUT);
        state_ = State.COMMON_CLOSE;
    }

    private void Acknowledge(State next)
    {
        SePlayer.PlaySoft(Id.Se.OK);
        state_ = next;
    }
}
