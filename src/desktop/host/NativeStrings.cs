using System.Runtime.InteropServices;

namespace Tavolin.Desktop;

/// <summary>UTF-8 copies of texts for a native structure to point at, freed together.</summary>
internal sealed unsafe class NativeStrings : IDisposable
{
    private readonly List<nint> copies = [];

    public byte* Add(string text)
    {
        copies.Add(Marshal.StringToCoTaskMemUTF8(text));
        return (byte*)copies[^1];
    }

    public void Dispose()
    {
        copies.ForEach(Marshal.FreeCoTaskMem);
        copies.Clear();
    }
}
