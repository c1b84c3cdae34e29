using System.Runtime.CompilerServices;

namespace Loftwick.Game.Presentation;

/// <summary>Sizes, places and dresses what <see cref="Ui"/> builds. The methods chain, returning what they were given.</summary>
public static class Placement
{
    private static readonly ConditionalWeakTable<Node, Node> Wholes = [];

    /// <summary>The outermost node of a widget, given its handle: for a bar's fill, that is the track around it.</summary>
    public static Node Whole(this EngineObject element)
    {
        var node = element as Node ?? ((Component)element).Node;
        return Wholes.TryGetValue(node, out var whole) ? whole.Whole() : node;
    }

    /// <summary>Makes an inner component the handle of a larger widget, which is what gets placed from then on.</summary>
    public static T StandingFor<T>(this T handle, EngineObject widget) where T : EngineObject
    {
        Wholes.Add(handle.Whole(), widget.Whole());
        return handle;
    }

    /// <summary>Appends children. Nulls are skipped.</summary>
    public static T With<T>(this T element, params ReadOnlySpan<EngineObject?> children) where T : EngineObject
    {
        var parent = element.Whole();
        foreach (var child in children)
            child?.Whole().SetParent(parent);

        return element;
    }

    /// <summary>Puts a component on the element and returns that component, which then serves as the element's handle.</summary>
    public static T Attach<T>(this EngineObject element, T component) where T : Component => element.Whole().Add(component);

    /// <summary>The element's canvas group, for fading it or switching its input.</summary>
    public static CanvasGroup Group(this EngineObject element) => element.Whole().GetOrAdd<CanvasGroup>();

    public static T Named<T>(this T element, string name) where T : EngineObject => element.Do(node => node.Name = name);

    public static T Hidden<T>(this T element) where T : EngineObject => element.Do(node => node.SetActive(false));

    public static T Rotated<T>(this T element, float degrees) where T : EngineObject => element.Do(node => node.LocalAngle = degrees);

    public static T Clipped<T>(this T element, float radius = 0) where T : EngineObject =>
        element.Do(node => node.Add(new Mask { Radius = radius }));

    /// <summary>Colours the element's own graphic: a label's text, an icon, a card.</summary>
    public static T Tint<T>(this T element, Color color) where T : EngineObject =>
        element.Do(node => (element as Graphic ?? node.Get<Graphic>()!).Color = color);

    public static T Size<T>(this T element, float side) where T : EngineObject => element.Size(side, side);

    public static T Size<T>(this T element, float width, float height) where T : EngineObject => element.Width(width).Height(height);

    public static T Width<T>(this T element, float width) where T : EngineObject => element.Do(node =>
    {
        node.SizeDelta = node.SizeDelta with { X = width };
        Wish(node).MinWidth = Wish(node).PreferredWidth = width;
        Wish(node).FlexibleWidth = -1;
    });

    public static T Height<T>(this T element, float height) where T : EngineObject => element.Do(node =>
    {
        node.SizeDelta = node.SizeDelta with { Y = height };
        Wish(node).MinHeight = Wish(node).PreferredHeight = height;
        Wish(node).FlexibleHeight = -1;
    });

    public static T MinWidth<T>(this T element, float width) where T : EngineObject => element.Do(node => Wish(node).MinWidth = width);

    public static T MinHeight<T>(this T element, float height) where T : EngineObject => element.Do(node => Wish(node).MinHeight = height);

    /// <summary>Takes a share of the width that the other children of a row leave.</summary>
    public static T Grow<T>(this T element, float share = 1) where T : EngineObject => element.Do(node =>
    {
        Wish(node).MinWidth = Wish(node).PreferredWidth = 0;
        Wish(node).FlexibleWidth = share;
    });

    /// <summary>Takes a share of the height that the other children of a column leave, or all the height of a row.</summary>
    public static T GrowHeight<T>(this T element, float share = 1) where T : EngineObject =>
        element.Do(node => Wish(node).FlexibleHeight = share);

    public static T Pad<T>(this T element, Padding padding) where T : EngineObject =>
        element.Do(node => node.Get<LayoutGroup>()!.Padding = padding);

    public static T Pad<T>(this T element, float horizontal, float vertical) where T : EngineObject =>
        element.Pad(new Padding(horizontal, vertical));

    public static T Gap<T>(this T element, float gap) where T : EngineObject => element.Do(node => node.Get<LinearLayout>()!.Spacing = gap);

    /// <summary>Where a row or column puts its children along itself.</summary>
    public static T Along<T>(this T element, Align align) where T : EngineObject =>
        element.Do(node => node.Get<LinearLayout>()!.MainAlign = align);

    /// <summary>Where a row or column puts its children across itself.</summary>
    public static T Across<T>(this T element, Align align) where T : EngineObject =>
        element.Do(node => node.Get<LinearLayout>()!.CrossAlign = align);

    /// <summary>
    /// Pins the element's own matching point to an anchor of its parent, outside any layout. Offsets run inwards from an edge,
    /// and right and up from a middle. A side without a size fits the content.
    /// </summary>
    public static T At<T>(this T element, Anchor anchor, float x = 0, float y = 0) where T : EngineObject => element.Do(node =>
    {
        var point = PointOf(anchor);
        Pin(node, point, pivot: point, new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y));
    });

    /// <summary>Like <see cref="At"/>, but pins the element's centre, around which it then scales and turns. Offsets run right and down.</summary>
    public static T CenterAt<T>(this T element, Anchor anchor, float right = 0, float down = 0) where T : EngineObject => element.Do(node =>
        Pin(node, PointOf(anchor), pivot: new Vector2(0.5f), new Vector2(right, -down)));

    /// <summary>Covers the parent less an inset, outside any layout.</summary>
    public static T Cover<T>(this T element, Padding inset = default) where T : EngineObject => element.Do(node =>
    {
        Wish(node).IgnoreLayout = true;
        node.Stretch().SetOffsets(new Vector2(inset.Left, inset.Bottom), new Vector2(-inset.Right, -inset.Top));
    });

    /// <summary>Covers the parent's whole width between two distances from its top and bottom.</summary>
    public static T Between<T>(this T element, float top, float bottom) where T : EngineObject =>
        element.Cover(new Padding(0, top, 0, bottom));

    /// <summary>Spans the parent's width, less a margin, at a distance from its top. Without a height it fits the content.</summary>
    public static T DockTop<T>(this T element, float y = 0, float margin = 0) where T : EngineObject =>
        element.At(Anchor.Top, 0, y).Span(margin);

    /// <summary>Spans the parent's width, less a margin, at a distance from its bottom. Without a height it fits the content.</summary>
    public static T DockBottom<T>(this T element, float y = 0, float margin = 0) where T : EngineObject =>
        element.At(Anchor.Bottom, 0, y).Span(margin);

    public static Label Centered(this Label label) => label.Aligned(TextAlignment.Center);

    public static Label Aligned(this Label label, TextAlignment alignment) => label.Do(_ => label.Alignment = alignment);

    public static Label Wrapped(this Label label, bool wrap = true) => label.Do(_ => label.Wrap = wrap);

    /// <summary>White letters with a dark rim, which read over any picture.</summary>
    public static Label Outlined(this Label label) => label.Do(_ =>
    {
        label.Color = Theme.White;
        label.ShadowColor = Theme.Ink;
        label.ShadowSpread = label.FontSize / 11;
        label.ShadowOffset = new Vector2(0, -label.FontSize / 24);
    });

    /// <summary>Buttons swell and shrink around their middle, unless they need their pivot to fit their content.</summary>
    internal static void CenterPivot(Node node)
    {
        if (node.Get<ContentFitter>() is not null)
            return;

        var (min, max) = (node.OffsetMin, node.OffsetMax);
        node.Pivot = new Vector2(0.5f);
        node.SetOffsets(min, max);
    }

    // The anchors are declared in reading order, three to a row.
    private static Vector2 PointOf(Anchor anchor)
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        return new Vector2(column / 2f, 1 - row / 2f);
    }

    private static LayoutElement Wish(Node node) => node.GetOrAdd<LayoutElement>();

    private static T Do<T>(this T element, Action<Node> change) where T : EngineObject
    {
        change(element.Whole());
        return element;
    }

    private static T Span<T>(this T element, float margin) where T : EngineObject => element.Do(node =>
    {
        node.AnchorMin = node.AnchorMin with { X = 0 };
        node.AnchorMax = node.AnchorMax with { X = 1 };
        node.SizeDelta = node.SizeDelta with { X = -margin * 2 };
        node.Get<ContentFitter>()?.FitWidth = false;
    });

    private static void Pin(Node node, Vector2 anchor, Vector2 pivot, Vector2 position)
    {
        Wish(node).IgnoreLayout = true;
        node.AnchorMin = node.AnchorMax = anchor;
        node.Pivot = pivot;
        node.AnchoredPosition = position;
        if (node.SizeDelta.X <= 0 || node.SizeDelta.Y <= 0)
        {
            var fitter = node.GetOrAdd<ContentFitter>();
            fitter.FitWidth = node.SizeDelta.X <= 0;
            fitter.FitHeight = node.SizeDelta.Y <= 0;
        }

        if (node.Get<Button>() is not null)
            CenterPivot(node);
    }
}
