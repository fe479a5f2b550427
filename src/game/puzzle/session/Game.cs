/*
 * Passes the calls that begin and end a game to the selected GameMode, and keeps the state of the
 * last game, which modes read back through the static instance. Call init first, as it builds the
 * modes, then selectGame to pick one. A game then goes from startSession or restart through
 * startPlaying to endPlaying, and success must be set before that last call, because the mode pays
 * out XP by it.
 */
namespace Tovrin.Puzzle;

/// <summary>The screens' handle on play: the mode, how the last game ended, and how a board looks.</summary>
public sealed class Game : Component
{
    private GameMode[] _modes = [];

    public Game() => instance = this;

    public enum enum_tutorial_type { none = 0, wand = 1 }

    public static Game instance { get; private set; } = null!;

    /// <summary>Event levels show liquid in place of balls.</summary>
    public static bool IsWaterView => Primary.instance.progressService.Progress.ModeId == ModeId.Event;

    public static bool IsBallView => !IsWaterView;

    public static bool IsNutView => false;

    public Global.enum_game_mode mode { get; private set; }

    public GameMode? gameMode { get; private set; }

    public GameMain gameMain { get; private set; } = null!;

    public GameDaily gameDaily { get; private set; } = null!;

    public GameEvents gameEvents { get; private set; } = null!;

    public GameWindow gameWindow { get; private set; } = null!;

    public GameController gameController { get; private set; } = null!;

    public enum_tutorial_type tutorialType { get; set; }

    public int tutorialStep { get; set; }

    /// <summary>Whether the game that just ended was won.</summary>
    public bool success { get; set; }

    public bool IsInWandTutorial => tutorialType == enum_tutorial_type.wand;

    public void init()
    {
        gameWindow = Primary.instance.uiFactory.Window(WindowId.Game)!.Get<GameWindow>()!;
        gameController = gameWindow.gameController;
        DataSpecific.instance.pf_game_light?.Invoke().SetParent(Primary.instance.m_game_root);

        _modes = [gameMain = new GameMain(), gameDaily = new GameDaily(), gameEvents = new GameEvents()];
        gameMain.init(Global.enum_game_mode.main);
        gameDaily.init(Global.enum_game_mode.daily);
        gameEvents.init(Global.enum_game_mode.events);
    }

    public void selectGame(Global.enum_game_mode a_mode)
    {
        // Choosing the current mode again must not unselect and reselect it.
        if (a_mode == mode)
            return;

        gameMode?.unselect();
        mode = a_mode;
        // Null when no mode matches, as before init has filled the array; the calls to the mode
        // are then skipped.
        gameMode = Array.Find(_modes, candidate => candidate.m_mode == a_mode);
        gameMode?.select();
    }

    public void startSession(bool a_continue)
    {
        ForgetLastGame();
        gameMode?.startSession(a_continue);
    }

    public void startPlaying() => gameMode?.startPlaying();

    public void restart()
    {
        ForgetLastGame();
        gameMode?.restart();
    }

    public void endPlaying(bool a_immediate)
    {
        // The win is counted and saved here, before endSession hears the result.
        gameMode?.endPlaying();
        gameMode?.endSession(success);
    }

    /// <summary>An empty timeline, for the win screen to append to.</summary>
    public Sequence endEverything(bool a_immediate) => new();

    protected override void OnDestroyed()
    {
        Array.ForEach(_modes, each => each.destroy());
        (_modes, gameMode) = ([], null);
        // The constructor replaces the instance, so a Game destroyed after a newer one was made
        // must leave that one in place.
        if (instance == this)
            instance = null!;
    }

    /// <summary>
    /// A success left over from a win would make the next endPlaying count another.
    /// </summary>
    private void ForgetLastGame() => (success, tutorialType, tutorialStep) = (false, enum_tutorial_type.none, 0);
}
