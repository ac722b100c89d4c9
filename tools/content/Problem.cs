namespace Tavolin.Content;

/// <summary>Something wrong with an authored file, printed in the form that MSBuild and editors link to its line.</summary>
public sealed record Problem(string File, int Line, string Reason, bool IsError)
{
    public override string ToString() => $"{File}({Line}): {(IsError ? "error" : "warning")} CONTENT: {Reason}";
}
