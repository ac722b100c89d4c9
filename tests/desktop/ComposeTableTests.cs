namespace Tavolin.Tests.Desktop;

/// <summary>Runs alone: adding a variable to the C library's environment may move its list under a thread that reads it.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class EnvironmentWriters;

[Collection(typeof(EnvironmentWriters))]
public sealed class ComposeTableTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("/home/someone/.XCompose")]
    public void SetsTheTableAsideUntilDisposedAndPutsTheVariableBackOnce(string? before)
    {
        Assert.SkipUnless(ComposeTable.CanSetAside, "X11's environment is glibc's, on Linux.");
        var name = ComposeTable.FileVariable;
        var saved = ComposeTable.Read(name);
        try
        {
            ComposeTable.Write(name, before);
            var setAside = ComposeTable.SetAside();
            Assert.Equal("/dev/null", ComposeTable.Read(name));
            setAside.Dispose();
            Assert.Equal(before, ComposeTable.Read(name));

            // Disposed again, as on the way out of a start that failed, it leaves alone what was set since.
            ComposeTable.Write(name, "/elsewhere");
            setAside.Dispose();
            Assert.Equal("/elsewhere", ComposeTable.Read(name));
        }
        finally
        {
            ComposeTable.Write(name, saved);
        }
    }
}
