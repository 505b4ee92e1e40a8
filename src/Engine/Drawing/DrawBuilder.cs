using System.Numerics;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.UI;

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

        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], list, alpha);
        }

        if (clips)
        {
            _clipDepth--;
            list.Add(DrawKind.ClipPop);
        }
    }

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
        c.Position = new Vector2(rect.XMin, Stage.CanvasHeight - rect.YMax);
        c.Size = new Vector2(rect.Width, rect.Height);
    }
}
