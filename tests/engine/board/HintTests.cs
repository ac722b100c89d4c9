/*
 * Checks which word a hint picks, which letters hints and the magnifier reveal, and when ice
 * melts. Each board is laid out in rows and given tips by hand, where a tip's point is the word's
 * index followed by the letter's position. The hint and magnifier keep separate position lists,
 * and finding words moves the hint on.
 */
namespace Tavolin.Tests.Engine;

public sealed class HintTests
{
    [Fact]
    public void Hints_prefer_shown_letters_then_marked_slots_then_short_words_and_avoid_ice()
    {
        var board = InRows("OX BIRD CAT EMU MOUSE GIRAFFE");
        board.tips =
            [(new(0, 0), Tips.Ice), (new(0, 1), Tips.HintLetter), (new(4, 1), Tips.HintPos), (new(5, 2), Tips.HintLetter)];

        // OX comes last, although it is the shortest and has a shown letter, because it is also
        // iced. CAT and EMU tie on length and keep their list order.
        foreach (var word in "GIRAFFE MOUSE CAT EMU BIRD OX".Split(' '))
        {
            Assert.Equal(word, board.GetHint());
            board.Find(board.GetHintIndex());
        }

        Assert.Equal(-1, board.hintIndex);
    }

    [Fact]
    public void Hints_reveal_the_letters_that_no_tip_covers()
    {
        var board = InRows("BIRD OX");
        board.tips = [(new(0, 0), Tips.HintPos), (new(0, 2), Tips.HintLetter)];
        Assert.False(board.IsHintComplete());

        board.AddHint();
        Assert.False(board.IsHintComplete());
        // The hint itself revealed 1, skipping the marked slot 0, and the 2 comes from the letter
        // tip.
        Assert.Equal([1, 2], board.GetHintLetterPos("BIRD"));
        Assert.Empty(board.GetHintLetterPos("OX"));

        board.AddHint();
        board.AddHint();
        // Three calls leave two entries: tips cover 0 and 2, and a call with nothing left to
        // reveal adds none.
        Assert.Equal([1, 3], board.hintPos);
        Assert.True(board.IsHintComplete());
        Assert.False(board.IsMagnifiterComplete());

        board.Find(1);
        // A found word reports all its letters, and a word outside the group reports none.
        Assert.Equal([0, 1], board.GetHintLetterPos("OX"));
        Assert.Empty(board.GetHintLetterPos("EMU"));
    }

    [Fact]
    public void The_magnifier_reaches_the_word_list_only_for_a_word_with_a_tip()
    {
        var board = InRows("BIRD");
        board.tips = [(new(0, 0), Tips.Ice)];
        Assert.False(board.AddMagnifiter());
        Assert.Equal([0], board.magnifiterPos);
        Assert.Empty(board.hintPos);

        board.ClearHint();
        board.tips = [(new(0, 1), Tips.HintLetter)];
        board.AddHint();
        // The hint already holds 0 and a tip covers 1, so three calls reach 0, 2 and 3 without
        // duplicating 0, and the fourth has nothing left. ToList makes the four calls run just
        // once.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => board.AddMagnifiter()).ToList());
        Assert.Equal([0, 2, 3], board.magnifiterPos);
        Assert.Equal([0, 2, 3], board.hintPos);
        Assert.True(board.IsMagnifiterComplete());
    }

    [Fact]
    public void Ice_melts_once_when_two_words_remain()
    {
        var board = InRows("BIRD CAT OX");
        board.tips = [(new(0, 1), Tips.Ice), (new(1, 0), Tips.HintLetter), (new(0, 2), Tips.Ice), (new(1, 0), Tips.HintPos)];
        Assert.Empty(board.CheckClearIce());

        board.Find(2);
        Assert.Equal(Cells((0, 1), (0, 2)), board.CheckClearIce());
        Assert.Empty(board.CheckClearIce());
        // Two tips share (1, 0), and the map keeps the earlier one.
        Assert.Equal(new() { [new(1, 0)] = Tips.HintLetter }, board.GetTipsMap());
    }
}
