namespace Kandimor.Content;

/// <summary>Sizes and places a piece. One that is pinned, docked or stretched is left alone by its parent's layout.</summary>
public static class UiPlacement
{
    extension(SceneObject piece)
    {
        public SceneObject Sized(float width, float height) => piece.Wide(width).Tall(height);

        public SceneObject Wide(float width)
        {
            piece.Rect.Size = piece.Rect.Size with { X = width };
            piece.Find<SizeFitter>()?.FitWidth = false;
            piece.Find<LayoutHint>()?.PreferredWidth = null;
            return piece;
        }

        public SceneObject Tall(float height)
        {
            piece.Rect.Size = piece.Rect.Size with { Y = height };
            piece.Find<SizeFitter>()?.FitHeight = false;
            return piece;
        }

        /// <summary>Takes a share of its row's spare width.</summary>
        public SceneObject FillWidth(float share = 1)
        {
            piece.FindOrAdd<LayoutHint>().FlexibleWidth = share;
            return piece;
        }

        /// <summary>Takes a share of its column's spare height, or the whole height of its row.</summary>
        public SceneObject FillHeight(float share = 1)
        {
            piece.FindOrAdd<LayoutHint>().FlexibleHeight = share;
            return piece;
        }

        /// <summary>
        /// Sits at a corner, an edge or the centre of its parent, moved inward by x and y (from a centre line: right and up).
        /// It fits its content wherever it has no size.
        /// </summary>
        public SceneObject Pin(Alignment place, float x = 0, float y = 0)
        {
            var (anchor, size) = (place.Anchor, piece.Rect.Size);
            if (size.X == 0 || size.Y == 0)
                piece.Add(new SizeFitter { FitWidth = size.X == 0, FitHeight = size.Y == 0 });
            return piece.Place(anchor, anchor, anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y), size);
        }

        /// <summary>Covers its parent.</summary>
        public SceneObject Stretch(Insets margins = default) => piece.Dock(Alignment.Center, Vector2.Zero, margins);

        public SceneObject DockTop(float height, Insets margins = default) =>
            piece.Dock(Alignment.Top, new(0, height), margins);

        public SceneObject DockBottom(float height, Insets margins = default) =>
            piece.Dock(Alignment.Bottom, new(0, height), margins);

        public SceneObject DockLeft(float width, Insets margins = default) =>
            piece.Dock(Alignment.Left, new(width, 0), margins);

        public SceneObject DockRight(float width, Insets margins = default) =>
            piece.Dock(Alignment.Right, new(width, 0), margins);

        /// <summary>Draws a screen, or any piece of one, over those of a lower order.</summary>
        public SceneObject OnTop(int order)
        {
            piece.FindOrAdd<UiCanvas>().Order = order;
            return piece;
        }

        /// <summary>Spans the parent along each axis on which the side is centred.</summary>
        private SceneObject Dock(Alignment side, Vector2 thickness, Insets margins)
        {
            var pivot = side.Anchor;
            var spans = new Vector2(pivot.X == 0.5f ? 1 : 0, pivot.Y == 0.5f ? 1 : 0);
            var position = new Vector2(margins.Left, margins.Bottom) - margins.Total * pivot;
            return piece.Place(pivot - spans / 2, pivot + spans / 2, pivot, position, thickness - margins.Total * spans);
        }

        private SceneObject Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
        {
            var rect = piece.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchorMin, anchorMax, pivot);
            (rect.Position, rect.Size) = (position, size);
            piece.FindOrAdd<LayoutHint>().Ignore = true;
            return piece;
        }
    }
}
