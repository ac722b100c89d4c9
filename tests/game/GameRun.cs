namespace Tavolin.Tests;

/// <summary>
/// The whole game on a <see cref="TestHost"/>. Begin with <see cref="FirstStart"/>, <see cref="AtHome"/> or
/// <see cref="InLevel"/>; the constructor alone leaves it before its first frame, on whatever the host has stored.
/// </summary>
public sealed partial class GameRun : TestRun
{
    /// <summary>The longest frame that the stage takes in full: waits that no test looks at go by in a few of them.</summary>
    private const float HurriedFrame = 0.25f;

    /// <summary>Long enough for any screen to fade, slide or pop into place.</summary>
    private const float SettleTime = 1;

    private readonly GameSetup setup;

    public GameRun(GameSetup? setup = null) : base(setup?.Host)
    {
        this.setup = setup ??= new GameSetup();
        setup.Config?.Invoke(GameConfig.Current);
        setup.BeforeStart?.Invoke(this);
        GameApp.Start(Stage, setup.TestPanel);
    }

    public ControlMain Main => ControlMain.Instance;

    public ControlCanvasState State => ControlMain.Existing?.CanvasState ?? ControlCanvasState.Loading;

    /// <summary>A new install, at the moment when level 1's clue appears. The set-up's progress is not stored.</summary>
    public static GameRun FirstStart(GameSetup? setup = null) => new GameRun(setup).Boot();

    /// <summary>A returning player with the set-up's progress, on the home screen once it has come to rest.</summary>
    public static GameRun AtHome(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        setup.StoreProgress();
        return new GameRun(setup).Boot().Settle();
    }

    /// <summary>A returning player on a board that is ready to play. The level counts from 0; it gets unlocked.</summary>
    public static GameRun InLevel(int level, GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        (setup with { Unlock = Math.Max(level, setup.Unlock) }).StoreProgress();
        return new GameRun(setup).Boot().StartLevel(level);
    }

    /// <summary>Runs until the loading screen has gone.</summary>
    public GameRun Boot() => Hurry(() => Until(() => State != ControlCanvasState.Loading));

    /// <summary>Lets fades and pop-ins finish.</summary>
    public GameRun Settle() => Hurry(() => Advance(SettleTime));

    /// <summary>Starts a level from the home screen, by default the newest, and waits until it can be played.</summary>
    public GameRun StartLevel(int? level = null)
    {
        Main.SetLevel(GameMode.Normal, level ?? Main.GetUnlock(GameMode.Normal));
        Main.StartNormal();
        return WaitForBoard();
    }

    /// <summary>Waits until a level is in play and its screen has come to rest.</summary>
    public GameRun WaitForBoard() => Hurry(() => Until(ControlGame.Instance.IsStart)).Settle();

    /// <summary>Closes the window, or kills the game, and starts it again on the same host. Go on with the new run.</summary>
    public GameRun Restart(bool kill = false, TimeSpan? away = null) => Reopen(kill, away).Boot().Settle();

    /// <summary>Like <see cref="Restart"/>, but leaves the new run before its first frame.</summary>
    public GameRun Reopen(bool kill = false, TimeSpan? away = null)
    {
        if (!kill)
            Quit();
        Dispose();
        Host.Time.Advance(away ?? TimeSpan.Zero);
        return new GameRun(setup with { Host = Host });
    }

    /// <summary>Runs the steps at four frames a second.</summary>
    public GameRun Hurry(Action steps)
    {
        var usual = FrameTime;
        FrameTime = HurriedFrame;
        steps();
        FrameTime = usual;
        return this;
    }
}
