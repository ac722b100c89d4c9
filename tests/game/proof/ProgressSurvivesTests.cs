/*
 * Compares the progress that a new start finds on a disturbed disk with what an undisturbed play
 * of the same stretch recorded. Each stretch has one Rehearsal, whose steps hold the progress
 * before and after and the machines as they could have been stopped; the three theories take their
 * expectations from it. Check runs the cases in parallel, so each works on a new machine or a copy
 * and leaves the shared ones alone.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Tavolin.Tests.Proof;

/// <summary>Stops the game at every file operation, fails every one, and damages every file; then starts it again.</summary>
public sealed class ProgressSurvivesTests
{
    /// <summary>
    /// Lazy puts off the play until a theory first asks for the stretch; the theories then share
    /// that one rehearsal and the starts it has cached.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Rehearsal>> Rehearsals =
        Stretch.All.ToDictionary(each => each.Key, each => new Lazy<Rehearsal>(() => new Rehearsal(each.Value)));

    public static TheoryData<string> Stretches => [.. Stretch.All.Keys];

    [Theory]
    [MemberData(nameof(Stretches))]
    public void A_stop_at_any_file_operation_leaves_the_state_from_before_or_after_its_step(string name)
    {
        var rehearsal = Rehearsals[name].Value;
        // The last stop is the machine after the finished step, so it must hold After. The looser
        // check below would accept Before there too, and miss a step that was not saved at all.
        Check("steps", rehearsal.Steps, step => Assert.Equal(step.After, rehearsal.NextStart(step.Stops[^1])));
        Check(
            "stops",
            [.. rehearsal.Steps.SelectMany(step => step.Stops.Select(stop => (step, stop)))],
            each => rehearsal.AssertBeforeOrAfter(each.step, each.stop));
    }

    [Theory]
    [MemberData(nameof(Stretches))]
    public void A_full_disk_at_any_file_operation_splits_no_step_and_loses_nothing_once_there_is_room(string name)
    {
        var (stretch, rehearsal) = (Stretch.All[name], Rehearsals[name].Value);
        Check("operations", [.. Enumerable.Range(0, CountOperations(stretch))], operation =>
        {
            Rehearsal.Step step;
            List<TestHost> stops;
            using (var run = Stretch.Start(stretch.NewMachine()))
            {
                run.ExpectError("Saving failed");
                var disk = new FullDisk(run.Host, operation);
                // TakeWhile plays a step, then looks at the disk, and ends at the step in which it
                // failed without counting it. A failure in the third step gives 2, the index of
                // that step.
                step = rehearsal.Steps[stretch.Play(run).TakeWhile(_ => !disk.HasFailed).Count()];
                // The running game must have the whole step in memory although it could not be
                // saved.
                Assert.Equal(step.After, Progress.Of(run));

                // There is room again. The game may be stopped before it has noticed, or while it catches up.
                stops = PowerCuts.During(run.Host, () => run.Advance((float)Saves.RetryDelay.TotalSeconds + 1));
            }

            // Until the retry is done the disk may still hold the state from before the step, but
            // no mixture; once it is done, After is required.
            stops.ForEach(stop => rehearsal.AssertBeforeOrAfter(step, stop));
            Assert.Equal(step.After, rehearsal.NextStart(stops[^1]));
        });
    }

    [Theory]
    [MemberData(nameof(Stretches))]
    public void A_damaged_file_costs_no_more_than_it_held(string name)
    {
        var rehearsal = Rehearsals[name].Value;

        // The moment with the most to lose: in the middle of a level, with a bonus word if the stretch has one.
        var step = rehearsal.Steps.Find(step => step.After.BonusWords != "") ?? rehearsal.Steps[^1];
        var (machine, whole) = (step.Stops[^1], step.After);
        // Every file of the finished step is paired with every kind of damage, so 3 files would
        // make 3 × 7 = 21 cases.
        var damages = from path in machine.Files.Paths from damage in Damages(machine.Files.Read(path)) select (path, damage);

        Check($"damages to {machine.Files.Paths.Length} files", [.. damages], each =>
        {
            var damaged = machine.Copy();
            // Null bytes mean that the file is gone; an empty array is a file with nothing in it.
            if (each.damage.Bytes is { } bytes)
                damaged.Files.Put(each.path, bytes);
            else
                damaged.Files.Remove(each.path);

            var found = rehearsal.NextStart(damaged);
            // Only what the damaged file held is excused, by copying the expected value over the
            // found one. Losing gameData may cost the board and its bonus words, but coins,
            // unlocks and the rest must still match.
            Assert.Equal(whole, Path.GetFileName(each.path) switch
            {
                // A level that begins anew has no bonus words yet; the meter keeps them.
                FileManager.Files.gameData => found with { Board = whole.Board, BonusWords = whole.BonusWords },
                FileManager.Files.bonusWords => found with { BonusWords = whole.BonusWords },
                _ => found,
            });
        });
    }

    /// <summary>
    /// At least one zero byte is written, so that zeroing an empty file differs from emptying it.
    /// The hash gives 64 bytes of junk that are the same in each run, which keeps a failure
    /// repeatable.
    /// </summary>
    private static (string Kind, byte[]? Bytes)[] Damages(byte[] whole) =>
    [
        ("deleted", null),
        ("emptied", []),
        ("cut short", whole[..(whole.Length / 2)]),
        ("zeroed", new byte[Math.Max(1, whole.Length)]),
        ("overwritten", SHA512.HashData(whole)),
        ("of the wrong shape", "[null]"u8.ToArray()),
        ("an empty record", "{}"u8.ToArray()),
    ];

    private static int CountOperations(Stretch stretch)
    {
        using var run = Stretch.Start(stretch.NewMachine());
        var operations = 0;
        run.Host.Files.BeforeChange = (_, _) => operations++;
        // The counter is read after each step and only grows, so the maximum is the count after
        // the last step. Operations made while the run is disposed are left out.
        return stretch.Play(run).Max(_ => operations);
    }

    private static void Check<T>(string what, List<T> cases, Action<T> check)
    {
        // An empty list would otherwise pass without having checked anything.
        Assert.NotEmpty(cases);
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, each =>
        {
            // Failures are collected instead of thrown, so every case runs and the message can
            // give their number. The one it quotes is the first to be queued, not necessarily the
            // first in the list.
            if (Record.Exception(() => check(each)) is { } failure)
                failures.Enqueue($"{each}: {failure}");
        });
        Assert.True(failures.IsEmpty, $"{failures.Count} of {cases.Count} {what} failed. {failures.FirstOrDefault()}");
        TestContext.Current.TestOutputHelper?.WriteLine($"{cases.Count} {what}");
    }
}
