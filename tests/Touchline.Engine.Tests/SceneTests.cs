/*
 * Checks the life of nodes on a stage, with the scenes, signals and pools that depend on it, and
 * then how nodes are laid out. Probe writes a line to the shared Log from each of its hooks, so
 * that tests can compare their order. Creation is logged as soon as a node is active on the stage,
 * while starting and ticking wait for Stage.Update.
 */
namespace Touchline.Engine.Tests;

public class SceneTests : StageTest
{
    [Fact]
    public void Hooks_run_in_order_and_only_once_the_node_is_active()
    {
        Node parent = Root.Add(new Probe("parent", Log).With(new Probe("child", Log)).Hidden());
        Stage.Update(0);
        Assert.Empty(Log);

        parent.Active = true;
        Assert.Equal(["parent made", "child made"], Log);

        Stage.Update(0);
        // Hiding and showing again must not repeat the creation or the start, and the update after
        // Destroy must not tick the nodes again.
        parent.Active = false;
        parent.Active = true;
        parent.Destroy();
        Assert.Empty(Root.Children);
        Stage.Update(0);
        Assert.Equal(["parent started", "child started", "parent ticked", "child ticked", "parent gone", "child gone"], Log[2..]);
    }

    [Fact]
    public void A_dying_node_does_not_unpublish_its_successor()
    {
        Root.Add(new Probe("old", Log)).Destroy();
        // The new probe takes over the published place before the update that follows the old
        // one's end, which must then leave the newer entry alone.
        Probe successor = Root.Add(new Probe("new", Log));
        Stage.Update(0);
        Assert.Same(successor, Stage.Published<Probe>());

        successor.Destroy();
        Stage.Update(0);
        Assert.Null(Stage.Published<Probe>());
    }

    [Fact]
    public void A_scene_change_ends_the_old_scene_before_it_builds_the_new()
    {
        Stage.LoadScene(() => new Probe("menu", Log));
        Stage.Update(0);
        Log.Clear();
        // The scene is passed as a function, so that it can be built after the old one has ended;
        // one update does both and also starts and ticks the new scene.
        Stage.LoadScene(() => new Probe("match", Log));
        Stage.Update(0);
        Assert.Equal(["menu gone", "match made", "match started", "match ticked"], Log);
    }

    [Fact]
    public void A_subscription_ends_with_its_owner()
    {
        var bus = new SignalBus();
        Node owner = Root.Add(new Node());
        bus.Subscribe<int>(owner, signal => Log.Add($"owned {signal}"));
        bus.Subscribe<int>(signal => Log.Add($"free {signal}"));
        bus.Fire(1);
        owner.Destroy();
        Stage.Update(0);
        bus.Fire(2);
        Assert.Equal(["owned 1", "free 1", "free 2"], Log);
    }

    [Fact]
    public void A_node_despawned_twice_is_handed_out_once()
    {
        var pool = new Pool<Node>(Root, () => new Node());
        Node first = pool.Spawn();
        pool.Despawn(first);
        // If the second call counted, the pool would hold the node twice and hand it to two users.
        pool.Despawn(first);
        Assert.Same(first, pool.Spawn());
        Assert.NotSame(first, pool.Spawn());
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_round_a_hidden_child()
    {
        Node fixedOne = new Node().Sized(200);
        Node left = new Node().Fill();
        Node right = new Node().Fill();
        Root.Add(new Row { Gap = 40 }.Top(0, 200).With(fixedOne, left, right));
        // 1,080 less 200 and two gaps of 40 leaves 800, so 400 each. With the first child hidden
        // only one gap remains: (1,080 - 40) / 2 = 520.
        Assert.Equal((400, new Vector2(340, 860)), (right.Width, right.CanvasPosition));

        fixedOne.Active = false;
        Assert.Equal((520, -280), (left.Width, left.CanvasPosition.X));
    }

    // The parent covers 800 by 400 of the canvas round (100, 50).
    [Fact]
    public void A_child_takes_its_place_size_and_shade_from_its_parent_and_its_own_margins_anchor_and_fit()
    {
        Node parent = Root.Add(new Node { Alpha = 0.5f }.Sized(400, 200).Zoomed(2).At(100, 50));
        Node band = parent.Add(new Node { Stretch = Stretch.Across, Margin = new Insets(10, 0, 30, 0), Alpha = 0.5f });
        Node wide = parent.Add(new Node { Stretch = Stretch.Across }.Zoomed(2));
        Node corner = parent.Add(new Node().Sized(50).At(Anchors.TopRight, -10, -10));
        Node fitted = parent.Add(new Node { Stretch = Stretch.Fit }.Sized(100, 100));
        Node outside = parent.Add(new Node { Origin = Anchors.Left }.Sized(50).At(Anchors.Right));

        // In the parent's units the band is 400 - 10 - 30 = 360 wide and its middle lies 10 left
        // of centre, which zoom 2 makes 20: 100 - 20 = 80.
        Assert.Equal((360, new Vector2(80, 50), 0.25f), (band.Width, band.CanvasPosition, band.AlphaInTree));
        Assert.Equal((200, 4), (wide.Width, wide.ZoomInTree));
        Assert.Equal((new Vector2(430, 180), new Vector2(550, 50)), (corner.CanvasPosition, outside.CanvasPosition));
        Assert.Equal((2, 4), (fitted.Zoom, fitted.ZoomInTree));
    }

    [Fact]
    public void Reparenting_keeps_place_and_size()
    {
        Node card = Root.Add(new Node().Zoomed(0.5f).At(100, 100)).Add(new Node().Sized(80).At(200, 0));
        card.Reparent(Root.Add(new Node().Zoomed(2).At(-300, 0)));
        // To stay put, the card needs a zoom of 0.25 and a place of (250, 50) in its new parent.
        Assert.Equal((new Vector2(200, 100), 0.5f), (card.CanvasPosition, card.ZoomInTree));
    }

    /// <summary>
    /// Publishes itself when created, so the latest probe made is the one found.
    /// </summary>
    private sealed class Probe(string name, List<string> log) : Node, ITicking
    {
        public void Tick(float delta) => log.Add($"{name} ticked");

        protected override void OnCreate()
        {
            Publish(this);
            log.Add($"{name} made");
        }

        protected override void OnStart() => log.Add($"{name} started");

        protected override void OnDestroy() => log.Add($"{name} gone");
    }
}
