/*
 * Follows one pointer from Press through MoveTo to Release or Cancel. Press records the handlers
 * that FindAbove gets from the hit node, MoveTo reports what is entered on the way and turns a
 * long enough move into a drag, and both endings go through Finish, which clears this shared state
 * while it notifies the handlers. A press cannot end as both a click and a drag, because beginning
 * a drag lets go of the pressed handler. Search does each hit test by walking down the node tree.
 */
namespace Tavolin.Platform;

/// <summary>Finds what the pointer is over and turns its presses and moves into events.</summary>
internal sealed class PointerRouter(Stage stage)
{
    private const float DragThreshold = 20;

    /// <summary>A move is walked in strides this long, so that a fast drag enters everything on its way.</summary>
    private const float Stride = 14;

    private IPressHandler? pressed;
    private IPointerEnterHandler? entered;
    private IDragHandler? dragged;
    private bool isDragging;
    private Vector2 origin;
    private PointerEvent pointer;

    private bool GameListens => stage.Input.DispatchEnabled && !stage.IsInBackground;

    /// <summary>
    /// The overlay hides the game: the root is searched only when nothing in the overlay was hit
    /// and the game listens. The parameter isDragging merely reaches Contains, and MoveTo passes
    /// true even before the drag threshold is crossed.
    /// </summary>
    public Node? HitTest(Vector2 point, bool isDragging)
    {
        var search = new Search(point, isDragging);
        search.Visit(stage.Overlay, Matrix3x2.Identity, 0);
        if (search.Hit is null && GameListens)
            search.Visit(stage.Root, Matrix3x2.Identity, 0);
        return search.Hit;
    }

    public void Press(Vector2 point)
    {
        origin = point;
        pointer = new PointerEvent(point, Vector2.Zero, HitTest(point, isDragging: false));
        // Recorded without calling OnPointerEnter, so a move that stays over this handler
        // announces nothing.
        entered = pointer.Over?.FindAbove<IPointerEnterHandler>();
        dragged = pointer.Over?.FindAbove<IDragHandler>();
        pressed = pointer.Over?.FindAbove<IPressHandler>();
        dragged?.OnGrab();
        pressed?.OnPointerDown(pointer);
    }

    public void MoveTo(Vector2 point)
    {
        var from = pointer.Position;
        // A move of 30 units makes ceil(30 / 14) = 3 strides, tested at 10, 20 and 30.
        var strides = (int)MathF.Ceiling(Vector2.Distance(from, point) / Stride);
        if (strides == 0)
            return;

        for (var i = 1; i <= strides; i++)
        {
            var at = Vector2.Lerp(from, point, (float)i / strides);
            pointer = new PointerEvent(at, point - from, HitTest(at, isDragging: true));
            Enter(pointer.Over?.FindAbove<IPointerEnterHandler>());
        }

        if (dragged is not null && !isDragging && Vector2.Distance(origin, point) > DragThreshold)
        {
            isDragging = true;
            // Clears pressed, so the release that ends the drag cannot click.
            EndPress();
            dragged.OnBeginDrag(pointer);
        }

        if (isDragging)
            dragged?.OnDrag(pointer);
    }

    public void Release()
    {
        pointer = pointer with { Delta = Vector2.Zero, Over = HitTest(pointer.Position, isDragging: false) };
        // Decided before Finish, which clears pressed.
        var clicked = pressed == pointer.Over?.FindAbove<IPressHandler>() ? pressed : null;
        Finish();
        clicked?.OnClick(pointer);
    }

    public void Cancel()
    {
        pointer = pointer with { Over = null };
        Finish();
    }

    /// <summary>Lets go of a press whose node has left the scene or stopped listening.</summary>
    public void DropUnreachable()
    {
        if (IsUnreachable(dragged) || (!isDragging && IsUnreachable(pressed)))
            Cancel();
    }

    private static T? IfAlive<T>(T? handler) where T : class => handler is Component { IsDestroyed: true } ? null : handler;

    private bool IsUnreachable(object? handler) =>
        handler is Component component && (!component.IsLive || (!GameListens && component.Scheduler == stage.Game));

    private void Enter(IPointerEnterHandler? next)
    {
        if (next == entered)
            return;

        var left = IfAlive(entered);
        entered = next;
        left?.OnPointerExit(pointer);
        next?.OnPointerEnter(pointer);
    }

    private void EndPress()
    {
        var ended = IfAlive(pressed);
        pressed = null;
        ended?.OnPointerUp(pointer);
    }

    private void Finish()
    {
        // State is cleared before handlers run, so one that calls Cancel does not cause the same
        // ending twice.
        var ended = isDragging ? IfAlive(dragged) : null;
        (dragged, isDragging) = (null, false);
        EndPress();
        ended?.OnEndDrag(pointer);
        Enter(null);
    }

    private struct Search(Vector2 point, bool isDragging)
    {
        private int hitOrder = int.MinValue;

        public Node? Hit { get; private set; }

        public void Visit(Node node, in Matrix3x2 parentToCanvas, int order)
        {
            if (!node.Active || !node.BlocksRaycasts || (node.Children.Count == 0 && !node.CatchesPointer))
                return;

            order = node.SortingOrder ?? order;
            var toCanvas = node.ToParent * parentToCanvas;
            // On equal order the node visited later wins, so a child beats its parent. A node
            // scaled to zero has no inverse and cannot be hit.
            if (node.CatchesPointer && order >= hitOrder && Matrix3x2.Invert(toCanvas, out var toLocal)
                && node.Contains(Vector2.Transform(point, toLocal), isDragging))
            {
                (Hit, hitOrder) = (node, order);
            }

            // Comes after the node's own test, so clipping cuts off only its descendants.
            if (node.ClipsChildren && !node.Rect.Transform(toCanvas).Contains(point))
                return;

            for (var i = 0; i < node.Children.Count; i++)
                Visit(node.Children[i], toCanvas, order);
        }
    }
}
