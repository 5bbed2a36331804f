namespace Quibbo.Content;

/// <summary>
/// The words that place a piece of a screen in its parent, in canvas units with y up. A piece starts in the middle, where
/// <c>At</c> moves it. The screen is 1080 high, and as little as 1440 wide.
/// </summary>
public static class Placing
{
    extension<T>(T piece)
        where T : SceneElement
    {
        /// <summary>Puts a corner or side of the piece on the same one of its parent, and then moves it by x and y.</summary>
        public T Anchored(Anchor anchor, float x = 0, float y = 0) => piece.Pinned(anchor, anchor, x, y);

        /// <summary>Puts the piece's <paramref name="pivot"/> on its parent's <paramref name="anchor"/>: a badge on a corner.</summary>
        public T Pinned(Anchor anchor, Anchor pivot, float x = 0, float y = 0) =>
            piece.Placed(box =>
            {
                box.AnchorMin = box.AnchorMax = anchor.Point();
                box.Pivot = pivot.Point();
                box.AnchoredPosition = new Vector2(x, y);
            });

        /// <summary>Makes the piece scale and turn about another point without moving it. Comes after its place and size.</summary>
        public T Pivoted(Anchor pivot = Anchor.Center) =>
            piece.Placed(box =>
            {
                box.AnchoredPosition += (pivot.Point() - box.Pivot) * box.Size;
                box.Pivot = pivot.Point();
            });

        public T Sized(float width, float height) => piece.Placed(box => box.Size = new Vector2(width, height));

        public T Sized(float side) => piece.Sized(side, side);

        public T Wide(float width) => piece.Placed(box => box.Size = box.Size with { X = width });

        public T High(float height) => piece.Placed(box => box.Size = box.Size with { Y = height });

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretched(float margin = 0) => piece.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) =>
            piece.Spanning(new Rect(0, 0, 1, 1), new Edges(left, top, right, bottom));

        /// <summary>A strip across the parent, <paramref name="inset"/> below its top.</summary>
        public T AlongTop(float height, float inset = 0, float margin = 0) =>
            piece.Spanning(new Rect(0, 1, 1, 0), new Edges(margin, inset, margin, -inset - height));

        /// <summary>A strip across the parent, <paramref name="inset"/> above its bottom.</summary>
        public T AlongBottom(float height, float inset = 0, float margin = 0) =>
            piece.Spanning(new Rect(0, 0, 1, 0), new Edges(margin, -inset - height, margin, inset));

        /// <summary>Fills a part of the parent, given in fractions from its lower left, but for a margin.</summary>
        public T Spanning(Rect fractions, Edges margin = default) =>
            piece.Placed(box =>
            {
                (box.AnchorMin, box.AnchorMax) = fractions;
                box.Size = -margin.Total;
                box.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * box.Pivot;
            });

        /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
        public T Sharing(float share = 1) => piece.Placed(box => box.Share = share);

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public T Floating() => piece.Placed(box => box.IgnoresLayout = true);

        T Placed(Action<Box> place)
        {
            place((piece as SceneObject ?? ((Component)(SceneElement)piece).Owner).Box);
            return piece;
        }
    }
}
