using System.Collections;
using GlimraTile.Engine;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;
using GlimraTile.Story;

namespace GlimraTile.Framework;

/// <summary>The game's start-up, restart and shut-down lists. Every service is created and destroyed here and nowhere else.</summary>
public static class UserEntry
{
    /// <summary>The window can be closed before start-up has come as far as the language.</summary>
    private static bool hasLanguageServices_;

    public static void Init()
    {
        Kv.SceneManager.SetActive(false);
        Kv.SceneManager.LiftCovers = GlimraFade.Lift;
        Input.MultiTouch = true;
        PlatformSetting.Init();
        AssetManager.Init();
        Loader.System.Init();
        PlayBg.Register();
        EditMode.InputField.Register();
        SoundSystem.Init();
        SaveCtrl.Init();
        AFlyer.Init();
        Platform.Init();
        Kv.Sys.Instance.StartRoutine(Start());
    }

    /// <summary>The part of start-up that needs the language and the volumes from the common save file.</summary>
    public static IEnumerator Start()
    {
        SaveCtrl.CommonLoad();
        while (SaveCtrl.IsBusy)
        {
            yield return null;
        }

        Work.Init();
        LangManager.Init();
        TrophyCtrl.Init();
        PlayTimer.Create();
        TalkEvent.Create();
        InitRestart();
        Kv.SceneManager.SetActive(true);
    }

    /// <summary>Creates the services that depend on the language.</summary>
    public static void InitRestart()
    {
        SystemText.Create();
        EventTelop.Create();
        PlanetStageData.Create();
        AchivementText.Create();
        MissionAchievementData.Create();
        TalkManager.Create();
        ProgressionData.Create();
        PlanetClearData.Create();
        GlimraFade.Init();
        BackButton.Init();
        Dialog.Create();
        Utility.CommonTransBlack.Create();
        Option.Create();
        PlatformSetting.Restart();
        hasLanguageServices_ = true;
    }

    /// <summary>Destroys them, in the order of their creation.</summary>
    public static void OnDestroyRestart()
    {
        if (!hasLanguageServices_)
        {
            return;
        }

        hasLanguageServices_ = false;
        SystemText.Destroy();
        EventTelop.Destroy();
        PlanetStageData.Destroy();
        AchivementText.Destroy();
        MissionAchievementData.Destroy();
        TalkManager.Destory();
        ProgressionData.Destroy();
        PlanetClearData.Destroy();
        GlimraFade.OnDestroy();
        BackButton.Destroy();
        Dialog.Destroy();
        Utility.CommonTransBlack.Destroy();
        Option.Destroy();
    }

    public static void OnDestroy()
    {
        OnDestroyRestart();
        PlayTimer.Destroy();
        TalkEvent.Destroy();
        TrophyCtrl.Destory();
        AFlyer.OnDestroy();
        SaveCtrl.OnDestroy();
        SoundSystem.OnDestroy();
        Loader.System.OnDestroy();
        AssetManager.OnDestroy();
    }
}
