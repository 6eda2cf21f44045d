/*
 * Searches the node tree depth first, carrying the point into each child's space, and considers a
 * node itself only after its children have missed.
 */
using System.Numerics;

namespace Touchline.Engine;

internal static class HitTest
{
    /// <summary>The last-drawn accepted node under a point, which is given in the space of <paramref name="node"/>.</summary>
    public static Node? Topmost(Node node, Vector2 point, Func<Node, bool> accepts)
    {
        if (node.Mask?.Contains(node.Extent, point) == false)
            return null;

        // The renderer draws children in list order, so the last lies on top and is tried first.
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
        {
            Node child = node.ChildList[i];
            // A child scaled to zero has no inverse, so its whole subtree is passed over.
            if (!child.Active || child.IgnoresPointer || !Matrix3x2.Invert(child.ToParent, out Matrix3x2 toChild))
                continue;

            Vector2 local = Vector2.Transform(point, toChild);
            bool isFarItem = node is LayoutNode && !new Insets(-LayoutNode.Overhang).Contains(child.Extent, local);
            if (!isFarItem && Topmost(child, local, accepts) is { } hit)
                return hit;
        }

        return accepts(node) && node.Covers(point) ? node : null;
    }
}
