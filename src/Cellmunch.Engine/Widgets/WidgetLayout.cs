using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Widgets;

/// <summary>Chainable setters, with which a layout reads as an outline of its screen.</summary>
public static class WidgetLayout
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Offsets the widget from its anchor, by default centre from centre; y points up.</summary>
        public T At(float x, float y)
        {
            widget.LocalPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>
        /// Sets the widget against an edge or corner of its parent. Margins count inwards; along an axis on which the
        /// anchor is in the middle they are plain offsets (right and up).
        /// </summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0)
        {
            (widget.AnchorPoint, widget.Pivot) = (anchor, anchor);
            return widget.At(anchor.X > 0.5f ? -x : x, anchor.Y > 0.5f ? -y : y);
        }

        /// <summary>Like Dock, but places the widget's centre: for what turns, scales or straddles an edge.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Dock(anchor, x, y).Pivot = Anchor.Center;
            return widget;
        }

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) => widget.FillX(left, right).FillY(top, bottom);

        public T FillX(float left = 0, float right = 0)
        {
            widget.StretchX = (left, right);
            return widget;
        }

        public T FillY(float top = 0, float bottom = 0)
        {
            widget.StretchY = (top, bottom);
            return widget;
        }

        public T Tinted(Color color)
        {
            widget.Color = color;
            return widget;
        }

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Solid()
        {
            widget.BlocksPointer = true;
            return widget;
        }
    }

    extension<T>(T node)
        where T : SceneObject
    {
        /// <summary>Appends children; later ones are drawn over earlier ones.</summary>
        public T Add(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Scaled(float scale)
        {
            node.LocalScale = new Vector2(scale);
            return node;
        }

        public T With(Component component)
        {
            node.AddComponent(component);
            return node;
        }

        /// <summary>Sets whatever has no chainable setter.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
