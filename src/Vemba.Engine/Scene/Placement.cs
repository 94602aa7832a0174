/*
 * Each method changes the node it is called on and hands back that same node, typed as the caller
 * had it, so members of a derived class stay in reach along a chain. Calls take effect at once, in
 * the order written. Where two set the same property, the later one wins.
 */
using Vemba.Engine.Layout;

namespace Vemba.Engine.Scene;

/// <summary>Chainable setters, so that a screen can be written as one nested initialiser.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            node.Anchor = anchor;
            node.Position = new(x, y);
            return node;
        }

        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        // Sets the margin even when none is given: Inset(m).Fill() ends with the default margin,
        // Fill().Inset(m) with m.
        public T Fill(Insets margin = default) => node.At(Anchor.Fill).Inset(margin);

        public T Sized(float width, float height) => node.With(n => n.Size = new(width, height));

        public T Sized(float side) => node.Sized(side, side);

        // Keeps the height: on a node still at Auto, Wide(200) makes Size (200, -1), so the height
        // still comes from the content.
        public T Wide(float width) => node.With(n => n.Width = width);

        public T Tall(float height) => node.With(n => n.Height = height);

        public T Inset(Insets margin) => node.With(n => n.Margin = margin);

        public T Growing(float share = 1) => node.With(n => n.Grow = share);

        public T Aligned(Align align) => node.With(n => n.AlignSelf = align);

        public T Float(Anchor anchor, float x = 0, float y = 0) => node.At(anchor, x, y).With(n => n.Floating = true);

        public T Hidden() => node.With(n => n.Active = false);

        public T OnLayer(int order) => node.With(n => n.SortingOrder = order);

        public T OnTier(int tier) => node.With(n => n.Tier = tier);

        /// <summary>Gives children to a node that was made elsewhere, such as one a view exposes.</summary>
        public T Holding(params ReadOnlySpan<Node> children)
        {
            // Add takes a child from its former parent and puts it last, so later arguments draw
            // on top.
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public T With(Action<T> configure)
        {
            configure(node);
            return node;
        }
    }
}
