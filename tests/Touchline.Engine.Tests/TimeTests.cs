/*
 * Checks sequences, delayed calls and tweens against a stage whose time is moved by hand. Tests
 * share one node on the root and step time with Pass, in frames of 0.05 seconds, or with a single
 * Stage.Update.
 */
namespace Touchline.Engine.Tests;

public class TimeTests : StageTest
{
    private readonly Node _node;

    public TimeTests() => _node = Root.Add(new Node());

    [Fact]
    public void A_sequence_begins_at_once_and_waits_for_time_tweens_and_nested_steps()
    {
        _node.Run(Steps());
        Pass(0.45);
        Assert.Equal(["began"], Log);
        Pass(0.05);
        Assert.Equal(["began", "waited"], Log);
        // One second covers the half-second move and the single frame that the nested steps wait.
        Pass(1);
        Assert.Equal(["began", "waited", "moved to 100", "nested", "ended"], Log);

        IEnumerable<Wait> Steps()
        {
            Log.Add("began");
            yield return Wait.Seconds(0.5f);
            Log.Add("waited");
            yield return _node.MoveTo(100, 0, 0.5f);
            Log.Add($"moved to {_node.Position.X}");
            yield return Wait.For(Nested());
            Log.Add("ended");
        }

        IEnumerable<Wait> Nested()
        {
            yield return Wait.Frame;
            Log.Add("nested");
        }
    }

    [Fact]
    public void Hiding_ends_a_sequence_for_good_and_destroying_silences_a_tween()
    {
        _node.RunAfter(0.2f, () => Log.Add("sequence"));
        _node.Active = false;
        // Showing the node again must not revive the sequence that hiding ended.
        _node.Active = true;
        Node doomed = _node.Add(new Node());
        doomed.FadeTo(0, 0.2f).Then(() => Log.Add("tween"));
        doomed.Destroy();
        Pass(1);
        Assert.Empty(Log);
    }

    [Fact]
    public void A_later_tween_takes_over_its_own_property_only()
    {
        _node.MoveTo(100, 0, 1, Ease.Linear).Then(() => Log.Add("first move"));
        _node.FadeTo(0, 1).Then(() => Log.Add("fade"));
        Pass(0.5);
        // Replaces the first move halfway, so that one's follow-up never runs, while the fade goes
        // on to its end.
        _node.MoveTo(-100, 0, 0.25f);
        Pass(1);
        Assert.Equal(-100, _node.Position.X);
        Assert.Equal(["fade"], Log);
    }

    [Fact]
    public void Every_ease_leaves_from_the_start_and_lands_on_the_end() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        List<float> values = [];
        // Ten seconds make 200 frames, so neighbouring values lie close together; easing may
        // overshoot slightly, but the last value must be exactly 1.
        _node.TweenValue(0, 1, 10, values.Add, ease);
        Pass(10);
        Assert.InRange(values[0], 0, 0.05);
        Assert.InRange(values[^2], 0.97, 1.03);
        Assert.Equal(1, values[^1]);
    });

    [Fact]
    public void A_stalled_frame_does_not_make_animations_jump()
    {
        _node.MoveTo(100, 0, 1, Ease.Linear);
        Stage.Update(30);
        // The 30 seconds move the animation by only 0.1: a tenth of 100 units.
        Assert.Equal(10, _node.Position.X, 0.01);
        Assert.Equal(30, Stage.RealDelta);
    }
}
