using System.Numerics;

namespace Touchline.Engine;

/// <summary>The tweens that any node can run.</summary>
public static class Tweening
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
            Start(node, nameof(Node.Position), () => node.Position, value => node.Position = value, position, seconds, ease);

        public Tween MoveTo(float x, float y, float seconds, Ease ease = Ease.OutQuad) =>
            node.MoveTo(new Vector2(x, y), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
            Start(node, nameof(Node.Scale), () => node.Scale, value => node.Scale = value, scale, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
            node.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.OutQuad) =>
            node.TweenProperty(nameof(Node.Alpha), () => node.Alpha, value => node.Alpha = value, alpha, seconds, ease);

        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            node.TweenProperty(
                nameof(Node.Rotation), () => node.Rotation, value => node.Rotation = value, degrees, seconds, ease);

        /// <summary>Runs a plain number, such as a counter or a mask's inset, for as long as the node lives.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> show, Ease ease = Ease.OutQuad) =>
            node.TweenProperty(null, () => from, show, to, seconds, ease);

        /// <summary>Runs a property of the node's own, taking over from an earlier tween of the same name.</summary>
        public Tween TweenProperty(string? property, Func<float> read, Action<float> write, float to, float seconds, Ease ease) =>
            Start(node, property, () => new Vector2(read()), value => write(value.X), new Vector2(to), seconds, ease);
    }

    private static Tween Start(
        Node node, string? property, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds, Ease ease)
    {
        var tween = new Tween(node, property, read, write, to, seconds, ease);
        Stage.Current.Timeline.Start(tween);
        return tween;
    }
}
