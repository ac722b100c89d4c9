/*
 * Checks the recycling pool through the shared ObjectPoolManager instance. One test uses a small
 * private type with a limit of two, so that a full pool is reached with three objects. The other
 * plays real effects over a level and compares the stage's node count before and after.
 */
namespace Tavolin.Tests.Screens;

public sealed class ObjectPoolTests
{
    private static ObjectPoolManager Pool => ObjectPoolManager.Instance;

    [Fact]
    public void APoolHandsOutTheOldestKeepsNoMoreThanItsLimitAndNothingTwice()
    {
        using var run = new TestRun();
        var origin = new Pooled();
        var made = Enumerable.Range(0, 3).Select(_ => Pool.GetRecycleableObject(origin)).ToArray();

        // Object 1 goes back twice, and the repeat must end in a single warning. The pool then
        // holds 1 and 0, so object 2 meets the limit of two and is destroyed.
        foreach (var index in new[] { 1, 1, 0, 2 })
            Pool.RecycleObject(made[index]);
        run.Frame();

        Assert.Equal([false, false, true], made.Select(one => one.IsDestroyed));
        Assert.Equal(LogLevel.Warning, Assert.Single(run.Logged).Level);
        Assert.Same(made[1], Pool.GetRecycleableObject(origin));
        Assert.Equal((true, false), (made[1].Active, made[0].Active));
        Assert.Same(made[0], Pool.GetRecycleableObject(origin));
        // Both kept objects are in use again, so this request has to produce a new one.
        Assert.DoesNotContain(Pool.GetRecycleableObject(origin), made);
    }

    [Fact]
    public void EffectsComeFromThePreparedPoolsAndLeaveTheScreenAtRest()
    {
        using var run = GameRun.InLevel(20);
        var nodes = run.Stage.Census.Nodes;

        Pool.GetRecycleableObject(new ItemAnimation()).SetPosition(new Vector2(0, -1)).SetScale(1.2f).Play();
        CoinSpawner.Launch(10);
        ControlParticle.Instance.Play();
        // The pauses grow from 0.07 to 0.56 seconds, which spreads the eight screenshots over
        // about 2.5 seconds.
        foreach (var moment in new[] { 1, 2, 3, 4, 5, 6, 7, 8 })
        {
            run.Advance(moment * 0.07f);
            run.Screenshot($"effects-{moment}");
        }

        run.Hurry(() => run.Advance(6));
        run.Draw().Dispose();
        run.Frame(5);
        Assert.False(run.Stage.NeedsDraw);
        Assert.Equal(nodes, run.Stage.Census.Nodes);
    }

    private sealed class Pooled : RecycleableBase
    {
        public override string RecycleName => nameof(Pooled);

        public override int LimitCount => 2;

        protected override RecycleableBase CreateAnother() => new Pooled();
    }
}
