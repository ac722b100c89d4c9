namespace Tavolin.Tests.Desktop;

public sealed class ComposeTableTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("/home/someone/.XCompose")]
    public void OpensWithAnEmptyTableAndPutsTheVariableBack(string? before)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "X11 reads the C library's environment only on Linux.");
        var name = ComposeTable.FileVariable;
        var saved = ComposeTable.Read(name);
        try
        {
            ComposeTable.Write(name, before);
            Assert.Equal("/dev/null", ComposeTable.Without(() => ComposeTable.Read(name)));
            Assert.Equal(before, ComposeTable.Read(name));

            // A display that fails to open leaves it as it was too.
            Assert.Throws<InvalidOperationException>(() => ComposeTable.Without<bool>(() => throw new InvalidOperationException()));
            Assert.Equal(before, ComposeTable.Read(name));
        }
        finally
        {
            ComposeTable.Write(name, saved);
        }
    }
}
