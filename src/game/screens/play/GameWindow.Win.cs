namespace Tovrin.Screens;

// From the solved board to the next window.
public sealed partial class GameWindow
{
    private const float WinPauseSeconds = 1;
    private const float ConfettiSeconds = 1.5f;

    private bool won;

    public void WinAnim() => StartRoutine(Celebrate());

    private IEnumerable<Wait> Celebrate()
    {
        yield return Wait.Seconds(WinPauseSeconds);
        if (RemoteConfig.instance.Confettis != 0)
        {
            Primary.instance.canvas.With(DataPrimary.instance.pf_confetti2());
            ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_CONFETTIS);
            yield return Wait.Seconds(ConfettiSeconds);
        }

        if (progress.CurrentLevel >= GameFieldBuilder.TutorialLevels)
            KelvoManager.ShowInterstitial();

        Win();
    }

    private void Win()
    {
        if (won)
            return;

        won = true;
        if (gameController.IsMainLevel)
            RecordLevel();

        progressService.CumulatedData.AddGamesWon();
        Game.instance.success = true;
        Game.instance.endPlaying(a_immediate: false);
        uiFactory.Hide(WindowId.Game);
        NoMoreMovesWindow.dailyExtraMovesCount = 0;
        ShowNextWindow();

        progress.ModeId = ModeId.Base;
        SendLevelEvent(AnalyticConstants.GameEnd);
        SendAttributionEvent();
        saveLoadService.SaveProgress();
    }

    private void RecordLevel()
    {
        progress.AddScore();
        progress.Moves = gameController.Moves;
        progress.SetWin();
        progressService.ChapterProgress.SetWin(progress.Moves, gameController.NoBooster);
        saveLoadService.SaveProgress();
    }

    private void ShowNextWindow()
    {
        if (gameController.IsTutorialLevel)
        {
            progress.CurrentLevel++;
            progressService.ChapterProgress.PrepareData();
            uiFactory.Show(WindowId.Game);
        }
        else if (progress.ModeId == ModeId.Daily)
        {
            progressService.DailyProgress.SetWin();
            uiFactory.Show(WindowId.DailyResult);
            SendDailyEvent(AnalyticConstants.DailyChallengeEnd, isCompleted: true);
        }
        else if (progress.ModeId == ModeId.Event)
        {
            progressService.EventProgress.NeedToShowSliceAnimation = true;
            progressService.EventProgress.SetWin();
            uiFactory.Show(WindowId.EventStamp);
        }
        else
        {
            uiFactory.Show(WindowId.Result);
        }
    }

    private void SendAttributionEvent() => KelvoManager.LevelEnd(progress.CurrentLevel + 1);
}
