namespace Touchline.Driver;

// Everything here goes through the engine's input, as a mouse would.
public sealed partial class GameDriver
{
    private readonly Random _aim = new(0);

    /// <summary>For clicks that are noted and replayed in a real window, where things may have moved a little.</summary>
    public bool AimsAtCentres { get; init; }

    /// <summary>
    /// When set, each press is the first half of a double click this slow: if the press brought something else onto its
    /// spot, the same spot is pressed again, and nothing may take that second press.
    /// </summary>
    public double? DoubleClickGap { get; set; }

    /// <summary>Every text that is on an active label.</summary>
    public List<string> Texts => TextsOf(Stage.Root);

    public List<string> TextsOf(Node node) => [.. All<Label>(node).Select(label => label.Text)];

    /// <summary>The active nodes of a kind, in drawing order.</summary>
    public IEnumerable<T> All<T>(Node? within = null)
        where T : Node
    {
        var pending = new Stack<Node>([within ?? Stage.Root]);
        while (pending.TryPop(out Node? node))
        {
            if (node is T match)
                yield return match;

            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i].Active)
                    pending.Push(node.Children[i]);
            }
        }
    }

    /// <summary>The topmost active node of a kind.</summary>
    public T? Find<T>()
        where T : Node => All<T>().LastOrDefault();

    public T Get<T>(Node? within = null)
        where T : Node => All<T>(within).LastOrDefault() ?? throw Stuck($"There is no {typeof(T).Name}");

    public bool Shows(string text) => All<Label>().Any(label => label.Text == text);

    /// <summary>Whether a press in the node's middle would land on it, or on the button that holds it.</summary>
    public bool CanPress(Node node) =>
        Stage.Input.ButtonAt(node.CanvasPosition) is { } button && (button.IsWithin(node) || button == node.Closest<Button>());

    /// <summary>Any point at which the button in the node's middle can be pressed: a hand seldom hits the centre.</summary>
    public Vector2 PointOn(Node node)
    {
        if (!AimsAtCentres && Stage.Input.ButtonAt(node.CanvasPosition) is { } button)
        {
            Vector2 point = button.ToCanvas(button.Extent * new Vector2(_aim.NextSingle() - 0.5f, _aim.NextSingle() - 0.5f));
            if (Stage.Input.ButtonAt(point) == button)
                return point;
        }

        return node.CanvasPosition;
    }

    /// <summary>The topmost thing to press that bears the text or has the name.</summary>
    public Node? Pressable(string textOrName, Node? within = null) =>
        All<Node>(within).LastOrDefault(node => (node is Label label ? label.Text : node.Name) == textOrName && CanPress(node));

    /// <summary>Waits until it can be pressed, and presses it.</summary>
    public void Press(string textOrName, Node? within = null)
    {
        for (double waited = 0; Pressable(textOrName, within) is null; waited += FrameSeconds)
        {
            if (waited > 20)
                throw Stuck($"'{textOrName}' cannot be pressed");

            Frame();
        }

        Press(Pressable(textOrName, within)!);
    }

    /// <summary>Scrolls to the node if need be, presses it, and lets any overlay that it asks for arrive.</summary>
    public void Press(Node node)
    {
        ScrollTo(node);
        Until(() => CanPress(node));
        Tap(PointOn(node));
        Frame();
        Until(() => Stage.Published<ScreenManager>() is not { IsBusy: true });
    }

    /// <summary>A click, and with <see cref="DoubleClickGap"/> set, the second half of a double click.</summary>
    public void Tap(Vector2 point)
    {
        Button? pressed = Stage.Input.ButtonAt(point);
        Click(point);
        if (DoubleClickGap is { } gap)
            ClickAgain(point, pressed, gap);
    }

    /// <summary>A press and release with no frame after it.</summary>
    public void Click(Vector2 point)
    {
        Vector2 pixel = Stage.Viewport.ToPixels(point);
        Stage.Input.Move(pixel);
        Stage.Input.Press(pixel);
        Release(pixel);
    }

    public void Drag(Vector2 from, Vector2 to, bool drops = true, int frames = 4)
    {
        Stage.Input.Press(Stage.Viewport.ToPixels(from));
        for (int frame = 1; frame <= frames; frame++)
        {
            Stage.Input.Move(Stage.Viewport.ToPixels(Vector2.Lerp(from, to, (float)frame / frames)));
            Frame();
        }

        if (!drops)
            return;

        Release(Stage.Viewport.ToPixels(to));
        Frame();
    }

    /// <summary>Presses at the first point, moves through the others a frame apart, and lets go at the last.</summary>
    public void Slide(params Vector2[] path)
    {
        Stage.Input.Move(Stage.Viewport.ToPixels(path[0]));
        Stage.Input.Press(Stage.Viewport.ToPixels(path[0]));
        foreach (Vector2 point in path[1..])
        {
            Stage.Input.Move(Stage.Viewport.ToPixels(point));
            Frame();
        }

        Release(Stage.Viewport.ToPixels(path[^1]));
        Frame();
    }

    public void Wheel(Node over, float notches)
    {
        Stage.Input.Move(Stage.Viewport.ToPixels(over.CanvasPosition));
        Stage.Input.Wheel(notches);
        Wait(0.4);
    }

    // A second click on a button that is still there is a click like any other, so only a spot where something else
    // has come is pressed again.
    private void ClickAgain(Vector2 point, Button? pressed, double gap)
    {
        Wait(gap);
        if (Stage.Input.TargetAt(point)?.Closest<Button>() == pressed)
            return;

        List<Button> taken = [];
        Dictionary<Button, Action> notes = [];
        foreach (Button other in All<Button>().Where(button => button != pressed))
            notes[other] = () => taken.Add(other);

        foreach ((Button button, Action note) in notes)
            button.Clicked += note;

        Click(point);
        foreach ((Button button, Action note) in notes)
            button.Clicked -= note;

        if (taken.Count > 0)
            throw Stuck($"The second half of a double click pressed {string.Join(", ", taken.Select(DescribeButton))}");
    }

    private string DescribeButton(Button button) =>
        TextsOf(button).FirstOrDefault(text => text.Length > 0) is { } text ? $"'{text}'" : button.GetType().Name;

    private void Release(Vector2 pixel) => (Releases ?? Stage.Input.Release)(pixel);

    private void ScrollTo(Node node)
    {
        for (int turns = 0; turns < 20 && node.Closest<ScrollView>() is { } list; turns++)
        {
            float off = list.FromCanvas(node.CanvasPosition).Y;
            if (Math.Abs(off) < (list.Height / 2) - 20)
                return;

            Wheel(list, off / 220);
        }
    }

    private InvalidOperationException Stuck(string problem) =>
        new($"{problem}. On screen: {string.Join(" | ", Texts.TakeLast(40))}");
}
