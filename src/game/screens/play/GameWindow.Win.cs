/*
 * Takes a won game to the next window in two stages. WinAnim books and saves the result at once,
 * then starts a routine that pauses, may drop confetti and show an interstitial, and ends in
 * LeadOn, which picks the window by level and mode. The won and routed flags keep either stage
 * from repeating within a game, and Show clears both.
 */
namespace Tovrin.Screens;

// From the solved board to the next window.
public sealed partial class GameWindow
{
    private const float WinPauseSeconds = 1;
    private const float ConfettiSeconds = 1.5f;

    private bool won;
    private bool routed;
    /// <summary>
    /// This and wonLevel are taken before a tutorial win raises CurrentLevel, so the later steps
    /// still judge the level that was won.
    /// </summary>
    private bool wasTutorialLevel;
    private int wonLevel;

    /// <summary>Books the win at once, then celebrates it and leads on.</summary>
    public void WinAnim()
    {
        BookWin();
        StartRoutine(Celebrate());
    }

    private IEnumerable<Wait> Celebrate()
    {
        yield return Wait.Seconds(WinPauseSeconds);
        if (RemoteConfig.instance.Confettis != 0)
        {
            Primary.instance.canvas.With(DataPrimary.instance.pf_confetti2());
            ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_CONFETTIS);
            yield return Wait.Seconds(ConfettiSeconds);
        }

        // After the last tutorial level CurrentLevel already equals TutorialLevels, so testing it
        // here instead of wonLevel would show an ad too early.
        if (wonLevel >= GameFieldBuilder.TutorialLevels)
            KelvoManager.ShowInterstitial();

        LeadOn();
    }

    // The whole result is stored before the celebration, in both stores together, so that a game that quits or is
    // killed while the confetti falls keeps the win, and no restart finds the level without its XP or the reverse.
    private void BookWin()
    {
        if (won)
            return;

        won = true;
        (wasTutorialLevel, wonLevel) = (gameController.IsTutorialLevel, progress.CurrentLevel);
        if (gameController.IsMainLevel)
            RecordLevel();

        progressService.CumulatedData.AddGamesWon();
        Game.instance.success = true;
        Game.instance.endPlaying(a_immediate: false);
        if (wasTutorialLevel)
            progress.CurrentLevel++;
        else if (progress.ModeId == ModeId.Daily)
            progressService.DailyProgress.SetWin();
        else if (progress.ModeId == ModeId.Event)
            progressService.EventProgress.SetWin();

        saveLoadService.SaveProgress();
        PlayerData.instance.saveWithPreferences();
    }

    private void LeadOn()
    {
        // A second WinAnim skips the booking but still starts its own Celebrate; this stops that
        // routine from switching windows again.
        if (routed)
            return;

        routed = true;
        uiFactory.Hide(WindowId.Game);
        // The count is static and outlives the window, so without this reset the next daily game
        // would begin with some revives already used.
        NoMoreMovesWindow.dailyExtraMovesCount = 0;
        ShowNextWindow();

        // Reset only after ShowNextWindow has chosen by the mode; done sooner, a daily or event
        // win would open the plain Result window.
        progress.ModeId = ModeId.Base;
        SendLevelEvent(AnalyticConstants.GameEnd);
        SendAttributionEvent();
        saveLoadService.SaveProgress();
    }

    private void RecordLevel()
    {
        // Moves must be copied from the controller before the chapter's SetWin, which is given the
        // value from progress.
        progress.AddScore();
        progress.Moves = gameController.Moves;
        progress.SetWin();
        progressService.ChapterProgress.SetWin(progress.Moves, gameController.NoBooster);
    }

    private void ShowNextWindow()
    {
        if (wasTutorialLevel)
        {
            progressService.ChapterProgress.PrepareData();
            uiFactory.Show(WindowId.Game);
        }
        else if (progress.ModeId == ModeId.Daily)
        {
            uiFactory.Show(WindowId.DailyResult);
            SendDailyEvent(AnalyticConstants.DailyChallengeEnd, isCompleted: true);
        }
        else if (progress.ModeId == ModeId.Event)
        {
            progressService.EventProgress.NeedToShowSliceAnimation = true;
            uiFactory.Show(WindowId.EventStamp);
        }
        else
        {
            uiFactory.Show(WindowId.Result);
        }
    }

    private void SendAttributionEvent() => KelvoManager.LevelEnd(progress.CurrentLevel + 1);
}
