using System.Numerics;

namespace Touchline.Engine;

/// <summary>The words in which a screen is laid out. Each returns its node, so that a screen reads as one tree.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        public T With(params IEnumerable<Node> children)
        {
            foreach (Node child in children)
                node.Add(child);

            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        public T Zoomed(float zoom)
        {
            node.Zoom = zoom;
            return node;
        }

        /// <summary>Offset from the parent's centre.</summary>
        public T At(float x, float y) => node.At(Anchors.Centre, x, y);

        /// <summary>Puts the node's own <paramref name="anchor"/> point at an offset from the same point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Anchor = anchor;
            node.Position = new Vector2(x, y);
            return node;
        }

        /// <summary>Fills the parent, less the margins.</summary>
        public T Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            node.Stretch = Stretch.Both;
            node.Margin = new Insets(left, top, right, bottom);
            return node;
        }

        /// <summary>Keeps its proportions and is zoomed to the largest that fits the parent, less the margins.</summary>
        public T Fit(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            node.Stretch = Stretch.Fit;
            node.Margin = new Insets(left, top, right, bottom);
            return node;
        }

        /// <summary>A strip as wide as the parent, less a margin on each side. Without a height it keeps its own.</summary>
        public T Across(float height = 0, float sides = 0)
        {
            node.Stretch = Stretch.Across;
            node.Margin = new Insets(sides, 0, sides, 0);
            return height > 0 ? node.Sized(0, height) : node;
        }

        /// <summary>A strip that begins <paramref name="below"/> the parent's top edge.</summary>
        public T Top(float below, float height = 0, float sides = 0) => node.Across(height, sides).At(Anchors.Top, 0, -below);

        /// <summary>A strip that ends <paramref name="above"/> the parent's bottom edge.</summary>
        public T Bottom(float above, float height = 0, float sides = 0) =>
            node.Across(height, sides).At(Anchors.Bottom, 0, above);
    }
}
