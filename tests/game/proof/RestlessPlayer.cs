/*
 * Plays the game at random from one seed and checks it between actions. The constructor picks a
 * setup and makes the run; Play boots it and then repeats Act, Pause and the checks. Choices come
 * from the seed itself or from the single Random, so a draw added, dropped or moved changes what
 * follows. Do writes a trail line before it runs an action, so one that throws is already on
 * record. Restart puts a new run in place and calls Boot, which hooks the wallet and video checks
 * to it.
 */
using Tavolin.Tests.Screens;

namespace Tavolin.Tests.Proof;

/// <summary>Does anything at any moment. The seed decides the machine, the progress and every action.</summary>
internal sealed partial class RestlessPlayer : IDisposable
{
    private static readonly LanguageId[] Languages = Shipped.Languages;

    private readonly int seed;
    private readonly Random random;
    private readonly List<string> trail = [];
    /// <summary>
    /// Counts by the control's text, so they carry over to new buttons with the same text, also
    /// after a restart.
    /// </summary>
    private readonly Dictionary<string, int> taps = [];
    private GameRun run;
    private Vector2 lastTap;

    public RestlessPlayer(int seed)
    {
        (this.seed, random) = (seed, new Random(seed));
        var setup = ChooseSetup();
        // Seeds 5, 10, 15 and so on start without the stored progress.
        if (seed % 5 != 0)
            setup.StoreProgress();
        run = new GameRun(setup);
    }

    /// <summary>What has been done, oldest first.</summary>
    public IReadOnlyList<string> Trail => trail;

    public void Play(int actions)
    {
        Boot();
        for (var i = 0; i < actions; i++)
        {
            Act();
            Pause();
            if (run.Stage.QuitRequested)
                Restart(kill: false);
            CheckAnyMoment();
            if (OneIn(400))
                Do("draw", () => run.Draw().Dispose());
            if (OneIn(25))
                CheckWaysOn();
        }
    }

    public void Screenshot() => run.Screenshot($"restless-{seed}");

    public void Dispose() => run.Dispose();

    private GameSetup ChooseSetup()
    {
        var language = Languages[seed % Languages.Length];
        var last = Shipped.LastLevel(language);
        // Two of the five choices lie between 0 and 8, one between 9 and 29, one below the last
        // level and one at most two short of it. The cap matters for a short language: with 20 as
        // last level, 27 becomes 20.
        var unlock = Pick([random.Next(9), random.Next(9), random.Next(9, 30), random.Next(last), last - random.Next(3)]);
        unlock = Math.Min(unlock, last);
        var goal = Economy.FirstGoal;
        // goal is listed twice, so two in five start with the count full. Experiments go by 4 and
        // StoreProgress by 5, so the two mix: seed 20 has experiments but no stored progress.
        var (hasExperiments, hasUpdate, bonusWords) = (seed % 4 == 0, OneIn(6), Pick([0, goal - 2, goal - 1, goal, goal]));
        return new GameSetup
        {
            Host = new TestHost
            {
                Seed = seed,
                ScreenSize = Pick<Vector2>([new(540, 960), new(540, 960), new(450, 975), new(1280, 720)]),
                Device = new DeviceInfo(Pick(["en", "fr", "es", "de"]), "US", "Test machine", "Test system"),

                // A slow machine settles for an earlier layout, which leaves the time for playing.
                Workers = { BudgetClock = { AutoAdvanceAmount = TimeSpan.FromMilliseconds(100) } },
            },
            Language = language,
            Unlock = unlock,
            Coins = Pick<int?>([null, 0, 5000]),
            Items = Pick<int?>([null, 0, 50]),
            TutorialsDone = unlock >= 30,
            GiftTaken = OneIn(2),
            BeforeStart = _ => ContrastStrategy.Switches.NewUser =
                ContrastStrategy.Switches.ItemPopup = ContrastStrategy.Switches.SkipLevel = hasExperiments,
            Store = () =>
            {
                DataManager.SaveBonusWordsCount(bonusWords);
                if (hasExperiments)
                {
                    var offer = new SkipLevelButtonListenerBase.Data { level = last };
                    DataManager.SaveData(FileManager.Prefs.skipLevelButtonEnable, offer, language, GameMode.Normal);
                }

                if (hasUpdate)
                    UpdateNotice.Store(UpdateNotice.Suggested);
            },
        };
    }

    private void Act()
    {
        run.FrameTime = Pick([1 / 60f, 1 / 30f]);

        // Now and then a board or a word list takes its time.
        if (OneIn(run.Host.Workers.Held ? 8 : 100))
            run.Host.Workers.Held ^= true;

        // A button that was left down usually comes up now, wherever the game has gone meanwhile.
        if (run.Stage.Input.IsHeld && !OneIn(4))
        {
            Do("let go", run.Release);
            return;
        }

        // One roll goes down the cases until a bound and its guard both hold, so a failed guard
        // hands the roll to a later action. In a level, a roll of 30 traces on open tiles, or else
        // waits for a running video, or else taps a control, and with none of these it hammers.
        switch (random.Next(200))
        {
            case < 50 when IsHome:
                Tap(PlayButton);
                break;
            case < 150 when run.State == ControlCanvasState.Other:
                Do("read the clue", () => Rest(1));
                break;
            case < 100 when OpenTiles() is { Count: > 0 } tiles:
                PlayBoard(tiles);
                break;
            case < 100 when run.Advert is VideoCard { IsFinished: false }:
                Do("watch the video", () => Rest(VideoCard.Seconds));
                break;
            case < 140 when Controls() is { Count: > 0 } controls:
                Tap(PickFresh(controls));
                break;
            case < 142:
                Hammer();
                break;
            case < 152:
                Do($"tap {lastTap} again", () => run.Tap(lastTap));
                break;
            case < 162:
                lastTap = AnyPoint();
                Do($"tap {lastTap}", () => run.Tap(lastTap));
                break;
            case < 168:
                Vector2[] points = [AnyPoint(), AnyPoint(), AnyPoint()];
                Do($"drag over {string.Join(' ', points)}", () => run.Drag(points));
                break;
            case < 174 when Controls() is { Count: > 0 } controls:
                var held = Pick(controls);
                Do($"hold {held}", () => run.Hold(held.CanvasRect.Center));
                break;
            case < 177:
                var notches = random.Next(-30, 30);
                Do($"wheel {notches}", () => run.Wheel(run.Root, notches));
                break;
            // In the Main state nine in ten of these rolls fail the guard and minimise the game
            // instead.
            case < 194 when run.State != ControlCanvasState.Main || OneIn(10):
                Escape();
                break;
            case < 197:
                var away = AnyAbsence();
                Do($"minimise for {away}", () => run.Minimise(away));
                break;
            case < 199:
                Do("wait for the next video", () => Rest(FullScreenSlot.ReloadTime));
                break;
            default:
                Restart(kill: OneIn(2));
                break;
        }
    }

    private void PlayBoard(List<Letter> tiles)
    {
        // Six in ten look for a word still to be found, two in ten try 40 random walks for a bonus
        // word, and the rest walk at random, as do those that find nothing.
        var paths = random.Next(10) switch
        {
            < 6 => Words(tiles),
            < 8 => [.. Enumerable.Range(0, 40).Select(_ => Wander(tiles)).Where(IsBonusWord)],
            _ => [],
        };
        var path = paths.Count > 0 ? Pick(paths) : Wander(tiles);
        if (OneIn(10))
            Do($"trace {Spell(path)} and hold", () => run.Hold([.. path.Select(tile => tile.CanvasRect.Center)]));
        else
            Trace(path);
    }

    /// <summary>Mostly so short that the next action lands in the middle of whatever the last one set off.</summary>
    private void Pause()
    {
        // Two seeds in seven are frantic for three quarters of their pauses: they roll 0 to 5, so
        // half of those have no frame and the rest last at most 8/30 s. The longest calm pause is
        // 16 × 0.25 = 4 s.
        var isFrantic = seed % 7 < 2 && !OneIn(4);
        var (frames, frameTime) = random.Next(isFrantic ? 6 : 10) switch
        {
            < 3 => (0, 0),
            < 6 => (1 + random.Next(8), 1 / 30f),
            < 9 => (1 + random.Next(10), 0.1f),
            _ => (1 + random.Next(16), 0.25f),
        };
        // Needs a trail line to add to; every way through Act has written one by now.
        trail[^1] += $", then {frames * frameTime:0.00} s";
        run.FrameTime = frameTime;
        run.Frame(frames);
        // A pause of no frames has set the frame time to 0, so it is put back before the checks or
        // a restart run on.
        run.FrameTime = 1 / 30f;
    }

    private void Hammer() => Do($"hammer on {lastTap}", () =>
    {
        for (var left = random.Next(5, 20); left > 0; left--)
            run.Tap(lastTap);
    });

    private void Restart(bool kill)
    {
        var (away, coins) = (AnyAbsence(), DataManager.LoadGold());
        Do($"{(kill ? "kill" : "quit")} and come back after {away}", () => run = run.Reopen(kill, away));

        // Impatience begins on the loading screen.
        run.Tap(AnyPoint());
        run.Press(Key.Escape);
        Boot();
        Assert.True(run.Main.gold >= coins, "The restart has cost coins.");
        // Only a kill forgets a video that is still unpaid; after a quit the note stays.
        if (kill)
            unpaidVideo = null;
    }

    private void Boot()
    {
        // Act may have left the workers held, where only a later roll of one in eight lets them
        // go.
        run.Host.Workers.Held = false;
        run.Boot();
        CheckStoredPreferences();
        // Hooked anew for each run, and once only: a second Boot of the same run would add each
        // handler twice.
        ControlAds.Instance.OnRewardComplete += NoteVideo;

        // A purchase right beside a video's reward must not hide it.
        ControlGame.Instance.OnUseGameItem += _ => CheckWallet();
        run.Root.Add(new EveryFrame(CheckWallet));
    }

    private void Tap(Node control) => Do($"tap {control}", () => run.Tap(lastTap = control.CanvasRect.Center));

    private void Trace(List<Letter> path) => Do($"trace {Spell(path)}", () => run.Drag(path));

    private void Escape() => Do("Escape", () => run.Press(Key.Escape));

    private void Rest(float seconds) => run.Hurry(() => run.Advance(seconds));

    private void Do(string what, Action action)
    {
        Note(what);
        action();
    }

    private void Note(string what) => trail.Add($"{trail.Count,5} {run.State}: {what}");

    /// <summary>The banner's buttons are always there and would draw half the taps, so they are left to chance.</summary>
    private List<Button> Controls() => [.. (run.Advert ?? run.Root).FindAll<Button>().Where(IsInReach)];

    /// <summary>
    /// Taps aim at the centre, so the centre alone decides. A button whose centre is covered by
    /// something else is out of reach, even if an edge still shows.
    /// </summary>
    private bool IsInReach(Node node) =>
        node.IsInteractable && run.Root.CanvasRect.Contains(node.CanvasRect.Center)
        && run.Stage.Input.HitTest(node.CanvasRect.Center)?.IsUnder(node) == true;

    /// <summary>The tiles that are not frozen, also while they move; none when the board is out of reach.</summary>
    private List<Letter> OpenTiles()
    {
        var tiles = run.BoardView?.CurrentSubArea?.FindAll<Letter>().FindAll(tile => !tile.isIce) ?? [];
        // One tile in reach is enough to return them all, covered ones included.
        return tiles.Exists(IsInReach) ? tiles : [];
    }

    /// <summary>Every way in which these tiles spell a word that is still to be found.</summary>
    private List<List<Letter>> Words(List<Letter> tiles)
    {
        return tiles.Count == 0 ? [] : [.. run.SubLevel.wordExists.SelectMany(word => Extend([], word.content))];

        // Matches one letter per call and tries each fitting neighbour. CAT starts from every C
        // and goes on with AT; two As between the C and the T give two paths, a dead end gives
        // none.
        IEnumerable<List<Letter>> Extend(List<Letter> path, string rest) => rest.Length == 0
            ? [path]
            : NextTiles(tiles, path).Where(tile => tile.Value[0] == rest[0])
                .SelectMany(tile => Extend([.. path, tile], rest[1..]));
    }

    private List<Letter> Wander(List<Letter> tiles)
    {
        var path = new List<Letter>();
        // Two to four tiles, fewer at a dead end, but at least one if there are tiles, since an
        // empty path may start anywhere.
        for (var left = random.Next(2, 5); left > 0 && NextTiles(tiles, path) is { Count: > 0 } next; left--)
            path.Add(Pick(next));
        return path;
    }

    private static List<Letter> NextTiles(List<Letter> tiles, List<Letter> path) => path is [.., var end]
        ? tiles.FindAll(tile => !path.Contains(tile) && CommonMethod.IsNext(end.point, tile.point, GameCore.searchDirections))
        : tiles;

    private bool IsBonusWord(List<Letter> path) => run.Main.CompareListBonusWord(Spell(path));

    private static string Spell(List<Letter> path) => string.Concat(path.Select(tile => tile.Value));

    private Vector2 AnyPoint() =>
        Vector2.Round(new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * run.Root.Size);

    private TimeSpan AnyAbsence() => TimeSpan.FromMinutes(Pick([0.05, 10, 24 * 60]));

    /// <summary>Favours what has seldom been tapped, so that a control which is there for a moment gets its turn.</summary>
    private Button PickFresh(List<Button> controls)
    {
        // The less tapped of two random picks wins, the first on a tie: with counts of 12 and 0,
        // the second is taken. The list must not be empty.
        var control = new[] { Pick(controls), Pick(controls) }.MinBy(choice => taps.GetValueOrDefault(choice.ToString()))!;
        taps[control.ToString()] = taps.GetValueOrDefault(control.ToString()) + 1;
        return control;
    }

    private bool OneIn(int count) => random.Next(count) == 0;

    /// <summary>
    /// Fails on an empty list. A value listed twice is twice as likely.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private sealed class EveryFrame(Action check) : Behaviour
    {
        protected override void LateUpdate() => check();
    }
}
