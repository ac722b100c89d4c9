/*
 * Holds the rules that the game is measured against during random play. CheckAnyMoment asks for
 * what must be true even in the middle of a transition; CheckAtRest asks for more, through
 * FindFault, once the game has had time to finish what it was doing. CheckWaysOn leads from one to
 * the other and then sometimes has Reach walk to the level's end or the home screen, with
 * StepToWin or StepBack choosing each input. The fields unlocks, wallet and unpaidVideo carry
 * earlier readings, against which later ones are compared.
 */
using System.Text.Json.Nodes;
using static Tavolin.Flow.ControlCanvasState;
using static Tavolin.Services.RewardRequestSource;

namespace Tavolin.Tests.Proof;

// What must hold, whatever the player has done.
internal sealed partial class RestlessPlayer
{
    /// <summary>Longer than the longest sequence that runs by itself, from a chapter's last word to its gift.</summary>
    private const float RestTime = 9;

    /// <summary>
    /// How many steps Reach may take before it decides that there is no way to its goal.
    /// </summary>
    private const int MostSteps = 120;

    /// <summary>
    /// The last unlock read for each language, which is also the highest, as a lower one fails the
    /// check.
    /// </summary>
    private readonly Dictionary<LanguageId, int> unlocks = [];
    /// <summary>
    /// Coins first, then the stock of each item. It is empty before the first check, which
    /// therefore sees no gain.
    /// </summary>
    private int[] wallet = [];
    /// <summary>
    /// The last finished video whose reward has not shown up in the wallet yet; null when nothing
    /// is owed.
    /// </summary>
    private RewardRequestSource? unpaidVideo;

    /// <summary>The screens, boxes and tutorial steps that have been met.</summary>
    public HashSet<string> Seen { get; } = [];

    private static ControlGame Level => ControlGame.Instance;

    private static CanvasGuide Guide => CanvasGuide.Instance;

    private static GameCanvas? TopScreen => Tavolin.Flow.ControlCanvas.Instance.PeekCanvas();

    private static Button PlayButton => CanvasMain.Instance.startAndDaily.buttonStart;

    /// <summary>
    /// The state alone is not enough, since something may still keep the Play button out of reach.
    /// </summary>
    private bool IsHome => run.State == Main && IsInReach(PlayButton);

    private void CheckAnyMoment()
    {
        CheckWallet();
        foreach (var language in Languages)
        {
            var unlock = DataManager.LoadUnlock(language, GameMode.Normal);
            // A language not met before counts as 0.
            Assert.True(unlock >= unlocks.GetValueOrDefault(language), $"The progress in {language} has fallen.");
            unlocks[language] = unlock;
        }

        Assert.Equal(unlocks[LocalizationManager.Instance.Language], run.Main.GetUnlock(GameMode.Normal));
        // The pattern test binds tighter than ==, so this compares two booleans: the state is one
        // that uses the stack exactly when a screen is on it.
        Assert.True(run.Main.UseControlCanvas == TopScreen is not null, "The state disagrees with the screen stack.");
        // Frames on their way out are not counted, so a box may open again while its former frame
        // is still closing.
        Assert.Distinct(CanvasPopBox.Instance.boxContents.Where(frame => !frame.IsClosing).Select(frame => frame.popBox.Name));
        Assert.False(run.Shows("TEXT ERROR"), "A text is missing.");

        NoteSights();
    }

    /// <summary>
    /// What the game stored itself passes the check that a start makes, so no start repairs it; and the check knows every
    /// key, refusing for each a value that none of them can hold.
    /// </summary>
    private void CheckStoredPreferences()
    {
        var failed = run.Logged.FirstOrDefault(entry => entry.Message.Contains("fails its check", StringComparison.Ordinal));
        Assert.True(failed is null, $"A start found the game's own preferences at fault: {failed}");

        var rules = new PreferenceRules();
        // Without a stored file there are no keys, and the check passes.
        var keys = run.Host.Stored(Preferences.FileName) is { } stored
            ? JsonNode.Parse(stored)!.AsObject().Select(member => member.Key)
            : [];
        // A null answer means that the rules raise no objection. As -7 has to be refused for each
        // known key, null marks a key without a rule; a new rule that allowed -7 would be reported
        // here as missing.
        var unknown = keys.Where(key => rules.Check(key, PreferenceValue.Of(-7)) is null).ToArray();
        Assert.True(unknown.Length == 0, $"The stored preferences {string.Join(", ", unknown)} have no rule.");
    }

    private void CheckWallet()
    {
        int[] now = [DataManager.LoadGold(), .. DataManager.LoadItems.Values.Select(count => count())];
        Assert.True(now.Min() >= 0, "The coins or an item's stock are negative.");
        Assert.True(run.Main is { gold: >= 0, ExpectedGold: >= 0 }, "The coins on the counter or on their way are negative.");
        // Coins are stored when they are earned, while the counter catches up later: with 100
        // stored, 80 on the counter and 20 on their way is right.
        Assert.True(run.Main.gold + run.Main.ExpectedGold == DataManager.LoadGold(), "The coins are not stored.");
        // A rise in any one entry settles the debt: from [100, 2] to [100, 3] is enough. Spending
        // alone does not.
        if (now.Zip(wallet, (count, before) => count > before).Contains(true))
            unpaidVideo = null;
        wallet = now;
    }

    /// <summary>The other videos buy a meaning or the use of an item, which leave the wallet as it is.</summary>
    private void NoteVideo(RewardRequestSource source, bool isFinished)
    {
        if (isFinished && source is not (GameAskMean or ItemVideoBoost2 or ItemVideoBoost3))
            unpaidVideo = source;
    }

    private void NoteSights()
    {
        object?[] sights = [TopScreen?.Node, run.OpenBox, run.Advert, run.BoardView, ControlAds.Instance.Find<BlackCover>()];
        Seen.UnionWith(sights.OfType<Node>().Select(node => node.GetType().Name));
        // These may exist without being on show, so they are noted only when visible, unlike the
        // sights above, which count as soon as they are there.
        Node?[] layers =
        [
            CanvasMain.Instance, CanvasGameTips.Instance, CanvasBonusWord.Instance,
            CanvasTheme.Instance.Find<CanvasThemePreview>(), CanvasGameText.Instance.Find<ButtonNext>(),
        ];
        Seen.UnionWith(layers.OfType<Node>().Where(run.IsVisible).Select(node => node.GetType().Name));
        Seen.Add(Guide.PeekCurrentGuide().ToString());
    }

    /// <summary>Lets the game rest, and now and then proves that the level can be won or that a way leads home.</summary>
    private void CheckWaysOn()
    {
        // Play may stop with the pointer down or the workers held. Both are let go first, so that
        // the rest can bring the game to a state fit for the stricter checks.
        if (run.Stage.Input.IsHeld)
            Do("let go", run.Release);
        run.Host.Workers.Held = false;
        Do("rest", () => Rest(RestTime));
        CheckAnyMoment();
        CheckAtRest();

        // The home screen is tried only when the first branch is not taken, which includes a
        // running level whose draw failed. Leaving a level counts as its end only if its core says
        // that it was won.
        if (Level.IsStart() && OneIn(2))
            Reach("the level's end", () => !Level.IsStart(), StepToWin, () => Level.GetGameCore() is { IsWin: true });
        else if (OneIn(3))
            Reach("the home screen", () => IsHome, StepBack, () => true);
    }

    private void CheckAtRest()
    {
        if (FindFault() is { } fault)
            Assert.Fail($"In state {run.State} {fault}.");
        // Views are compared with the model only for a running level, and not while the game is in
        // the background.
        if (Level.IsStart() && !run.Stage.IsInBackground)
            run.AssertViewsMatchModel();
    }

    /// <summary>
    /// Returns the first fault as the end of a sentence that CheckAtRest begins, or null if there
    /// is none. It expects a rested game: coins in flight or a board still to come are faults here,
    /// though they are normal during a transition.
    /// </summary>
    private string? FindFault()
    {
        // In the background the game stands still, so the rules below do not apply. The one
        // accepted reason is an advert whose close button can be pressed.
        if (run.Stage.IsInBackground)
            return run.Advert is { } advert && IsInReach(advert.CloseButton) ? null : "the game is held, but by no advert";

        var controls = Controls();
        var showsHome = run.IsVisible(CanvasMain.Instance);
        var showsLevel = run.IsVisible(CanvasGameText.Instance) && Level.GetGameCore() is not null;
        var boxes = CanvasPopBox.Instance.boxContents.Count;
        var (back, shop) = (CanvasButtonBack.Instance.buttonBack, CanvasButtonShop.Instance.buttonShop);
        // An open bonus list is left out, since it may cover the tiles and buttons that the
        // playing arms ask for.
        var isPlaying = run.State == Game && Level.IsStart() && !run.Main.isShowBonusWord;
        var ownsTheme = ControlTheme.Instance.GetUnlockThemes()[ControlTheme.Instance.GetCurrentTheme().index];
        var items = CanvasGameButton.Instance.FindAll<ButtonGameItem>();
        // The first arm that matches names the fault, so order matters: broad causes such as
        // blocked input come before the symptoms that they would produce. Arms for one state need
        // not repeat what an earlier arm has ruled out, and Other is a fault whenever nothing
        // before it matched.
        return run.State switch
        {
            _ when !ControlInput.InputEnable => "input is off",
            _ when !ControlInput.EscapeEnable && Guide.GuideQueueCount == 0 => "Escape is off",
            _ when controls.Count == 0 && !Guide.IsGuiding => "nothing can be pressed",
            _ when controls.Find(control => control.TotalAlpha < 0.05f) is { } ghost => $"the unseen {ghost} can be pressed",
            _ when run.Main.isShowBonusWord != run.IsVisible(CanvasBonusWord.Instance) => "the bonus list disagrees",
            _ when TopScreen is { } top && !run.IsVisible(top.Node) => $"the top screen {top.Node} does not show",
            _ when TopScreen?.Node is CanvasPopBox && boxes == 0 => "there is a dimmer without a box",
            _ when TopScreen is null && (boxes > 0 || Guide.GuideQueueCount > 0) => "a box or a tutorial step is left over",
            _ when TopScreen?.Node is CanvasGuide && !Level.IsStart() => "a tutorial step has no level",
            _ when run.Main.ExpectedGold != 0 => "earned coins have not arrived",
            _ when unpaidVideo is { } source && boxes == 0 => $"the video for {source} has paid nothing",
            _ when CanvasButtonShop.Instance.gold != run.Main.gold => "the counter shows other coins",
            _ when !CanvasTheme.Instance.isShowPreview && !ownsTheme => "the theme is not owned",
            _ when run.Main.isShowNext && Level.IsStart() => "a level is both won and in play",
            Main when !IsHome || !showsHome || showsLevel || run.Main.isShowBonusWord => "the home screen is not what shows",
            Main when Level.GetGameCore() is not null || run.Main.isShowNext => "a level runs on",
            Game when showsHome || !showsLevel => "the level is not what shows",
            Game when !Level.IsStart() && !run.Main.isShowNext => "the level has not begun",
            _ when isPlaying && Words(OpenTiles()).Count == 0 => "no word can be traced",
            _ when isPlaying && !(IsInReach(back) && IsInReach(shop)) => "Back or the shop cannot be pressed",
            _ when isPlaying && (items.Count == 0 || items.Exists(IsOutOfReach)) => "an item cannot be pressed",
            Game when run.Main.isShowNext && (items.Count > 0 || run.Main.isShowBonusWord) => "the won level keeps its buttons",
            Main when !IsInReach(shop) || run.IsVisible(back) => "the corner buttons are not the home screen's",
            _ when TopScreen?.Node is CanvasLevel or CanvasShop or CanvasTheme && (showsHome || showsLevel || !IsInReach(back)) =>
                "the menu does not have the window to itself",
            ControlCanvasState.ControlCanvas when IsInReach(PlayButton) => "Play can be pressed",
            Other => "no board has come",
            _ => null,
        };

        // An item that is not enabled yet may be out of reach without being a fault.
        bool IsOutOfReach(ButtonGameItem item) => DataManager.LoadGameItemEnable(item.buttonType) && !IsInReach(item.button);
    }

    /// <summary>
    /// Repeats step until isOver holds, with the checks for any moment after each one. isOver ends
    /// the walk and isReached then judges it, so a level that was left without a win ends the loop
    /// but fails.
    /// </summary>
    private void Reach(string goal, Func<bool> isOver, Action step, Func<bool> isReached)
    {
        // Marks where this attempt begins in the trail. On failure six entries from here are kept
        // and the later ones dropped.
        var start = trail.Count;
        Note($"make for {goal}");
        for (var steps = 0; !isOver(); steps++)
        {
            // Tested before the step, so 120 steps are played and the next turn fails.
            if (steps == MostSteps)
            {
                // What led here matters more than the rest of the attempts.
                trail.RemoveRange(start + 6, trail.Count - start - 6);
                Assert.Fail($"There is no way to {goal}.");
            }

            step();
            // Once the goal is met the game is not settled further, so isReached sees that very
            // moment, for instance the won core before the game moves on.
            if (!isOver())
                run.Settle();
            CheckAnyMoment();
        }

        Assert.True(isReached(), $"The way to {goal} ended elsewhere.");
    }

    private void StepToWin()
    {
        // Words are traced only with the board free; a bonus list, an advert or another state is
        // first cleared by StepBack.
        if (run.State == Game && !run.Main.isShowBonusWord && run.Advert is null)
            TraceAnyWord();
        else
            StepBack();
    }

    /// <summary>Escape, where the game takes it. A tutorial step or a gift wants to be answered instead.</summary>
    private void StepBack()
    {
        // Escape is no use while it is switched off, or on a won level with no screen on the
        // stack; there a control is pressed instead.
        var waitsForAnswer = !ControlInput.EscapeEnable || (run.Main.isShowNext && TopScreen is null);
        // On the home screen an advert is closed by its button, elsewhere by Escape. If neither
        // Escape nor any control is left, a word is traced.
        if (run.Advert is { } advert && run.State == Main)
            Tap(advert.CloseButton);
        else if (run.Advert is not null || (!waitsForAnswer && run.State != Main))
            Escape();
        else if (Controls() is { Count: > 0 } controls)
            Tap(Pick(controls));
        else
            TraceAnyWord();
    }

    private void TraceAnyWord()
    {
        // With no word to trace this does nothing, and Reach still counts the step towards its
        // limit.
        if (Words(OpenTiles()) is { Count: > 0 } words)
            Trace(Pick(words));
    }
}
