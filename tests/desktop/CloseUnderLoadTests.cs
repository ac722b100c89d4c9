namespace Tavolin.Tests.Desktop;

/// <summary>Runs alone, so that the load it makes slows no other test.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class BusyMachine;

[Collection(typeof(BusyMachine))]
public sealed class CloseUnderLoadTests : IDisposable
{
    private const int Rounds = 5;

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void EveryCloseIsTakenOnABusyMachine()
    {
        using var display = new VirtualDisplay();
        using var load = new BusyLoops(Environment.ProcessorCount);
        for (var round = 0; round < Rounds; round++)
        {
            // A killed game leaves its folder as a crash does, and the next one is closed while it is still loading.
            using (var killed = display.OpenGame(data.Path))
            {
                killed.Process.Signal("KILL");
                killed.Process.WaitForExit();
            }

            using var closed = display.OpenGame(data.Path);
            closed.Close();
            Assert.Equal((0, ""), (closed.Process.WaitForExit(), closed.Process.Errors));
        }
    }

    /// <summary>Keeps every core busy until disposed.</summary>
    private sealed class BusyLoops : IDisposable
    {
        private readonly CancellationTokenSource stop = new();
        private readonly Thread[] threads;

        public BusyLoops(int count)
        {
            threads = [.. Enumerable.Range(0, count).Select(_ => new Thread(Spin) { IsBackground = true })];
            foreach (var thread in threads)
                thread.Start();
        }

        public void Dispose()
        {
            stop.Cancel();
            foreach (var thread in threads)
                thread.Join();
            stop.Dispose();
        }

        private void Spin()
        {
            while (!stop.IsCancellationRequested)
                Thread.SpinWait(1000);
        }
    }
}
