namespace Tavolin.Tests.GameScreen;

/// <summary>Steps and checks that the tests of the game screen share.</summary>
internal static class GameScreenSteps
{
    extension(GameRun run)
    {
        public GameButtonContent Row => run.Root.FindAll<GameButtonContent>().Single();

        public int Level => run.Main.GetLevel(GameMode.Normal);

        /// <summary>Keeps a picture, and fails on any text that is missing, too small, cut off or off the screen.</summary>
        public void Inspect(string name)
        {
            run.Screenshot($"{name}-{LocalizationManager.Instance.Language}");
            var screen = run.Root.CanvasRect;
            Assert.All(run.VisibleTexts, text =>
            {
                Assert.False(text.Overflows || text.Value.Contains(LocalizationManager.MissingText), text.Value);
                Assert.True(screen.Union(text.CanvasRect) == screen, text.Value);
            });
        }

        /// <summary>Wins the level and runs to the frame in which its panel starts, past any interstitial.</summary>
        public GameRun WinToPanel()
        {
            run.WinLevel();
            run.Until(() => run.Advert is not null || run.Root.Find<GiftBox>() is not null);
            if (run.Advert is not null)
                run.CloseInterstitial().Until(() => run.Root.Find<GiftBox>() is not null);
            return run;
        }

        /// <summary>Traces a bonus word, shuffling for free until the board holds one.</summary>
        public string FindBonusWord(params IReadOnlyCollection<string> except)
        {
            for (var shuffles = 0; shuffles < 50; shuffles++)
            {
                if (run.TraceBonusWord(except) is { } word)
                    return word;

                ControlGame.Instance.TryPayShuffle(free: true);
                run.Settle();
            }

            throw new InvalidOperationException("This board makes no bonus word.");
        }
    }
}
