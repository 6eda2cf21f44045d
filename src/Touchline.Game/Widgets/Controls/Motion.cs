/*
 * Adds tweens to any node. PopIn and FadeIn activate the node and set its starting look before
 * they move it, so they also work on a hidden one.
 */
namespace Touchline.Game.Widgets;

/// <summary>The small movements that screens share.</summary>
public static class Motion
{
    extension(Node node)
    {
        public Tween PopIn(float from = 0.6f, float seconds = 0.3f)
        {
            node.Active = true;
            node.Scale = new Vector2(from);
            return node.ScaleTo(1, seconds, Ease.OutBack);
        }

        public Tween FadeIn(float seconds)
        {
            node.Active = true;
            node.Alpha = 0;
            return node.FadeTo(1, seconds);
        }

        /// <summary>Breathes, or stops breathing, to say that it waits for a press.</summary>
        public void SetPulsing(bool pulses)
        {
            // Stops all the node's tweens, not only the pulse. The scale is then reset, or a pulse
            // stopped halfway would leave the node enlarged.
            node.StopTweens();
            node.Scale = Vector2.One;
            if (pulses)
                node.ScaleTo(1.05f, 0.6f, Ease.InOutSine).ThereAndBack();
        }
    }

    /// <summary>
    /// Rounds each step, so only whole numbers appear on the way.
    /// </summary>
    public static Tween CountTo(this Label label, int value, float seconds, int from = 0, Ease ease = Ease.OutQuad) =>
        label.TweenValue(from, value, seconds, now => label.Text = $"{MathF.Round(now):N0}", ease);
}
