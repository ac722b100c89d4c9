namespace Tavolin.Tests;

public partial class TestRun
{
    /// <summary>The texts that a player can see, in drawing order.</summary>
    public IEnumerable<Text> VisibleTexts => Root.FindAll<Text>().Concat(Stage.Overlay.FindAll<Text>())
        .Where(text => text.Value.Length > 0 && text.ColorAlpha > 0.5f && IsVisible(text));

    public bool IsVisible(Node node)
    {
        var box = Rect.Around(node.CanvasRect.Center, Vector2.Max(node.CanvasRect.Size, Vector2.One));
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if ((above.ClipsChildren || above.Parent is null) && !above.CanvasRect.Overlaps(box))
                return false;
        }

        return node.IsLive && node.TotalAlpha > 0.5f && Math.Abs(node.TotalScale.X) > 0.05f;
    }

    public bool Shows(string text) => VisibleTexts.Any(shown => shown.Value.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a press on the node's middle would reach it, or the control it is part of, and be answered.</summary>
    public bool CanTap(Node node) => node.IsLive && node.IsInteractable && Reaches(node);

    /// <summary>Taps the middle of a node through the real hit test, and fails when something else lies in the way.</summary>
    public void Tap(Node node)
    {
        if (!Reaches(node))
            throw new InvalidOperationException($"A tap on {node} hits {HitAt(node)?.ToString() ?? "nothing"}.");
        Tap(node.CanvasRect.Center);
    }

    public void Tap(Vector2 point) => Drag(point);

    /// <summary>Waits until a control with exactly this label can be tapped, and taps it.</summary>
    public void TapText(string label)
    {
        Text? Find() => VisibleTexts.LastOrDefault(text => text.Value == label && CanTap(text));
        Until(() => Find() is not null, what: $"a control labelled \"{label}\"");
        Tap(Find()!);
    }

    /// <summary>Presses at the first point, moves to each of the others in a frame of its own, and releases.</summary>
    public void Drag(params IEnumerable<Vector2> points)
    {
        Hold(points);
        Release();
    }

    public void Drag(params IEnumerable<Node> nodes) => Drag([.. nodes.Select(node => node.CanvasRect.Center)]);

    /// <summary>Like a drag, but the button stays down; when it is down already, the pointer just moves on.</summary>
    public void Hold(params IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            if (Stage.Input.IsHeld)
                Stage.Input.PointerMove(Stage.CanvasToPixel(point));
            else
                Stage.Input.PointerDown(Stage.CanvasToPixel(point));
            Frame();
        }
    }

    public void Release()
    {
        Stage.Input.PointerUp(Stage.CanvasToPixel(Stage.Input.Position));
        Frame();
    }

    public void Wheel(Node over, float notches)
    {
        Stage.Input.Wheel(Stage.CanvasToPixel(over.CanvasRect.Center), notches);
        Frame();
    }

    public void Press(Key key)
    {
        Stage.Input.KeyDown(key);
        Frame();
    }

    public void Type(string text)
    {
        Stage.Input.TextTyped(text);
        Frame();
    }

    private Node? HitAt(Node node) => Stage.Input.HitTest(node.CanvasRect.Center);

    private bool Reaches(Node node) => HitAt(node) is { } hit && (hit.IsUnder(node) || node.IsUnder(hit));
}
