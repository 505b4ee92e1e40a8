namespace PancakeDays.Engine.Drawing;

/// <summary>Walks the active tree in sibling order and fills the draw list; allocates nothing once warmed up.</summary>
internal sealed class DrawBuilder
{
    private CanvasRect[] _clips = new CanvasRect[8];
    private int _clipDepth;

    public void Build(SceneObject root, DrawList list)
    {
        list.Clear();
        _clipDepth = 0;
        Walk(root, list, 1f);
    }

    private void Walk(SceneObject o, DrawList list, float alpha)
    {
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        var comps = o.Components;
        var clips = false;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case CanvasGroup { EnabledState: true } g:
                    alpha *= g.Alpha;
                    break;
                case RectMask { EnabledState: true }:
                    clips = true;
                    break;
            }
        }

        if (alpha <= 0f)
        {
            return;
        }

        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Graphic { EnabledState: true } g)
            {
                g.Emit(list, alpha);
            }
        }

        var children = o.Children;
        if (children.Count == 0)
        {
            return;
        }

        if (clips)
        {
            PushClip(o.Rect.WorldRect, list);
        }

        // Whatever lies beneath an opaque full-canvas child is never seen: software GL pays for every pixel it
        // fills, so the screens hidden under the current one are not drawn at all.
        var first = alpha >= 1f ? LastCover(children) : 0;
        for (var i = first; i < children.Count; i++)
        {
            Walk(children[i], list, alpha);
        }

        if (clips)
        {
            _clipDepth--;
            list.Add(DrawKind.ClipPop);
        }
    }

    private static int LastCover(IReadOnlyList<SceneObject> children)
    {
        for (var i = children.Count - 1; i > 0; i--)
        {
            if (CoversCanvas(children[i], 0))
            {
                return i;
            }
        }

        return 0;
    }

    // An object covers the canvas when the first thing it draws is an opaque, unrotated, untextured image over
    // the whole canvas, with no canvas group on the way down making it see-through.
    private static bool CoversCanvas(SceneObject o, int depth)
    {
        if (depth > 3 || !o.ActiveInHierarchy)
        {
            return false;
        }

        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case CanvasGroup { EnabledState: true } g when g.Alpha < 1f:
                    return false;
                case Graphic { EnabledState: true } graphic:
                    return graphic is Image { Sprite: null, Type: ImageType.Simple } image
                        && image.Color.A >= 1f
                        && image.Rect.WorldEulerZ == 0f
                        && Covers(image.Rect.WorldRect);
            }
        }

        return o.ChildCount > 0 && CoversCanvas(o.GetChild(0), depth + 1);
    }

    // Half a canvas unit of slack: stretched rectangles come out of float arithmetic.
    private static bool Covers(CanvasRect r) =>
        r.XMin <= 0.5f && r.Y <= 0.5f && r.XMax >= Stage.CanvasWidth - 0.5f && r.YMax >= Stage.CanvasHeight - 0.5f;

    /// <summary>Clip rectangles nest: each push carries its intersection with the enclosing one.</summary>
    private void PushClip(CanvasRect rect, DrawList list)
    {
        if (_clipDepth > 0)
        {
            rect = rect.Intersect(_clips[_clipDepth - 1]);
        }

        if (_clipDepth == _clips.Length)
        {
            Array.Resize(ref _clips, _clips.Length * 2);
        }

        _clips[_clipDepth++] = rect;
        ref var c = ref list.Add(DrawKind.ClipPush);
        c.Position = Letterbox.CanvasToDraw(new Vector2(rect.XMin, rect.YMax));
        c.Size = new Vector2(rect.Width, rect.Height);
    }
}
