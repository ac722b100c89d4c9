using Tavolin.Tests.Flow;
using static Tavolin.Devaz.GameCore;

namespace Tavolin.Benchmarks;

/// <summary>A saved level whose first board is as full as one gets, with ice and hints, and another waiting behind it.</summary>
internal static class FullBoard
{
    public static GameSetup Setup => new() { Unlock = Layouts.Level, Store = Store };

    private static void Store()
    {
        var full = Layouts.Group(
                "APPLE 02 12 23 34 33", "CHERRY 00 10 11 21 22 13", "PEAR 30 31 32 41", "FIG 42 43 44", "NUT 03 04 14")
            .Tip(Tips.Ice, 1, 3, 4, 5).Tip(Tips.HintLetter, 2, 0).Tip(Tips.HintPos, 0, 2, 4);
        DataManager.SaveGameData(Layouts.Game(full, Layouts.Pets()));
        DataManager.SaveGameLevel(Layouts.Level);
    }
}
