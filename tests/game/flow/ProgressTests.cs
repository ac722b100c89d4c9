/*
 * Checks how progress, coins, languages, word meanings, daily stars and failed saves behave. Most
 * tests change values through run.Main or DataManager and read them back from the screen or from
 * storage. Restart builds a second run on what the first one stored, so a value seen there has
 * really been saved. The fake host lets a test hold background work or make file writes fail at a
 * chosen moment.
 */
using System.Text;

namespace Tavolin.Tests.Flow;

public sealed class ProgressTests
{
    private const GameMode Normal = GameMode.Normal;

    [Fact]
    public void Progress_only_rises_and_is_stored_at_once_with_the_coins()
    {
        var oneChapter = new GameSetup { Unlock = 4, Coins = 100, Config = config => config.localization.languages[0].chapter = 1 };
        using var run = GameRun.AtHome(oneChapter);
        run.Main.SetUnlock(Normal, 9);
        // The lower value is ignored: unlock stays at 9, which the next run shows as "Level 10".
        run.Main.SetUnlock(Normal, 8);
        run.Main.Pay(60);
        run.Main.Bonus(5);
        run.Main.SetIsAllComplete(Normal, true);
        Assert.True(run.Main.GetIsAllCompleteCollect(Normal));
        // Completing the mode raised the collect flag. Once it is cleared, completing the mode
        // again must not raise it, or the reward could be collected twice.
        run.Main.SetIsAllCompleteCollect(Normal, false);
        run.Main.SetIsAllComplete(Normal, true);
        Assert.False(run.Main.GetIsAllCompleteCollect(Normal));
        run.Frame();

        // A single frame has passed since the changes, so anything put off to a later save would
        // be lost here. The coins come to 100 - 60 + 5 = 45.
        using var next = run.Restart(kill: true);
        Assert.True(next.Shows("Level 10") && next.Shows("45"));
        Assert.True(next.Main.GetIsAllComplete(Normal));
        Assert.Equal(0, next.Main.GetUnlock(GameMode.Bible));
    }

    [Fact]
    public void A_negative_stored_unlock_reads_as_the_first_level()
    {
        using var run = GameRun.AtHome(new() { Unlock = -3 });
        // The stored -3 is treated as level 0, whose name is "Level 1".
        Assert.True(run.StartLevel().Shows("Level 1"));
    }

    [Fact]
    public void Each_language_has_its_own_progress_and_only_the_last_switch_brings_its_words()
    {
        using var run = GameRun.AtHome(new() { Unlock = 7 });
        Assert.True(run.Main.CompareListBonusWord("HOUSE"));
        Assert.False(run.Main.CompareListBonusWord("AN"));

        // With the workers held, both language switches are made before either word list can
        // arrive.
        run.Host.Workers.Held = true;
        ControlLocalization.Instance.ChangeLanguage(LanguageId.Spanish);
        ControlLocalization.Instance.ChangeLanguage(LanguageId.French);
        run.Frame();
        Assert.True(run.Shows("Niveau 1"));
        Assert.Equal(Shipped.LevelCount(LanguageId.French), run.Main.GetTips().Count);
        // Between the lists the game has neither the old words nor the new ones, while the label
        // and the clues are French already.
        Assert.False(run.Main.CompareListBonusWord("HOUSE") || run.Main.CompareListBonusWord("MAISON"));

        run.Host.Workers.Held = false;
        run.Frame();
        Assert.True(run.Main.CompareListBonusWord("MAISON"));
        // The Spanish work is let go as well, but its late result must not add to or replace the
        // French words.
        Assert.False(run.Main.CompareListBonusWord("PERRO"));

        using var next = run.Restart();
        Assert.True(next.Shows("Niveau 1"));
        ControlLocalization.Instance.ChangeLanguage(LanguageId.English);
        // English still has its unlock of 7, hence "Level 8", although French started from zero.
        Assert.True(next.Shows("Level 8"));
    }

    [Fact]
    public void Meanings_are_numbered_with_the_richest_part_of_speech_first()
    {
        // The verb lists three entries against the noun's two, so it comes first although it is
        // written later. Its blank entry takes no number, which makes v2 the second meaning. The
        // 7, the bare list and the "fly" nested inside "flyer" must not be taken for entries.
        var document = new MeaningDocument(Encoding.UTF8.GetBytes("""
            [{"Word": "fly", "PartOfSpeechMeanings": [
                {"MeaningList": ["bare"]},
                {"PartOfSpeech": "noun", "MeaningList": ["n1", "<strong>n2</strong>"]},
                {"PartOfSpeech": "verb", "MeaningList": ["v1", "", "v2"]}]},
             7, ["fly"], {"Word": "flyer", "Also": {"Word": "fly"}, "PartOfSpeechMeanings": [{"MeaningList": ["f1"]}]}]
            """));

        // The look-up ignores case, strong tags become b tags, and a meaning without a part of
        // speech gets no brackets.
        Assert.Equal(
            ["1.(verb)v1", "2.(verb)v2", "3.(noun)n1", "4.(noun)<b>n2</b>", "5.bare"], Meanings.LookUp(document, "FLY").means);
        Assert.Equal(["1.f1"], Meanings.LookUp(document, "flyer").means);
        Assert.Empty(Meanings.LookUp(document, "flies").means);
    }

    [Fact]
    public void A_challenge_gives_its_day_a_star_and_day_zero_gives_none()
    {
        using var run = GameRun.AtHome(new() { Store = () => DataManager.SaveDailyChallengeInfo(new() { time = Clock.Today }) });
        run.Main.ChallengeCompleted();
        Assert.DoesNotContain(Month().infos, day => day.starCollected);

        run.Main.CurrentDailyChallengeDay = Clock.Today.Day;
        run.Main.ChallengeCompleted();
        // Days count from one and the array from zero, so the 15th is index 14. FindIndex gives
        // the first match, so no earlier day has a star either.
        Assert.Equal(Clock.Today.Day - 1, Array.FindIndex(Month().infos, day => day.starCollected));
        Assert.True(DataManager.LoadDailyChallengeInfo().isCompleted);

        // Reads from storage on each call, so the checks see what was saved and not a copy from
        // before.
        static MonthCollectInfo Month() => DataManager.LoadData(FileManager.Prefs.monthCollect, MonthCollectInfo.Default);
    }

    [Theory]
    [InlineData(true, "full", "Comprueba que queda espacio en el disco")]
    [InlineData(false, "full", "Comprueba que queda espacio en el disco")]
    [InlineData(false, "denied", "el juego no tiene permiso para escribir en su carpeta")]
    [InlineData(false, "broken", "el disco lo ha rechazado")]
    public void A_disk_that_refuses_saves_is_told_of_once_in_the_players_language_with_its_reason(
        bool fromTheStart, string refusal, string told)
    {
        void Break(GameRun run)
        {
            run.ExpectError("Saving failed");
            // The hook runs before a file is changed and throws for paths with "prefs" in them, so
            // other files can still be written.
            run.Host.Files.BeforeChange = (_, path) =>
            {
                if (path.Contains("prefs"))
                {
                    // Two of the refusals are an IOException and differ only in message and
                    // HResult, so the type alone cannot give the reason that is told.
                    throw refusal switch
                    {
                        "full" => new IOException("No space left on device", 28),
                        "denied" => new UnauthorizedAccessException("Access to the path is denied."),
                        _ => new IOException("Input/output error", 5),
                    };
                }
            };
        }

        // With fromTheStart the disk already refuses while the game starts. The call below then
        // sets the same hook again, which does no harm.
        using var run = GameRun.AtHome(new() { Language = LanguageId.Spanish, BeforeStart = fromTheStart ? Break : null });
        Break(run);
        run.Main.Bonus(1);
        run.Advance(0.5f);
        Assert.True(run.Shows(told));
        run.Screenshot("save-failed-" + refusal);

        // Ten seconds let the first message go, so the text looked for at the end could come only
        // from a second one.
        run.Hurry(() => run.Advance(10));
        run.Main.Bonus(1);
        run.Advance(0.5f);
        Assert.False(run.Shows("No se ha podido guardar"));
    }
}
