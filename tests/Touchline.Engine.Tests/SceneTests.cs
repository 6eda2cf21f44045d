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
        Assert.Equal((400, new Vector2(340, 860)), (right.Width, right.CanvasPosition));

        fixedOne.Active = false;
        Assert.Equal((520, -280), (left.Width, left.CanvasPosition.X));
    }

    [Fact]
    public void Reparenting_keeps_place_and_size()
    {
        Node card = Root.Add(new Node().Zoomed(0.5f).At(100, 100)).Add(new Node().Sized(80).At(200, 0));
        card.Reparent(Root.Add(new Node().Zoomed(2).At(-300, 0)));
        Assert.Equal((new Vector2(200, 100), 0.5f), (card.CanvasPosition, card.ZoomInTree));
    }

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
