namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// Small builders that every template is written with, so a template reads as the tree it makes:
/// <code>
/// Ui.Panel&lt;RewardUI&gt;("RewardUI",
///     Ui.Image("lightObj", Texts.RewardLightSprite, (900, 900)),
///     Ui.Text("rewardText", "", Theme.TitleSize, y: -260),
///     Ui.Button("getButton", "Collect", (420, 130), y: -600));
/// </code>
/// Containers take their children as trailing arguments; leaves take their place as named x and y.
/// <see cref="At"/>, <see cref="With{T}"/>, <see cref="Add"/> and friends adjust any node. Built trees are
/// detached: nothing wakes until the tree is put under an active object of the stage.
/// </summary>
public static class Ui
{
    /// <summary>A full-canvas panel root, stored inactive, with its panel component, canvas group and open/close animator.</summary>
    public static SceneObject Panel<T>(string name, params SceneObject[] children)
        where T : PopupPanel, new()
    {
        var root = new SceneObject(name);
        root.Rect.Stretch();
        return PanelParts<T>(root, children);
    }

    /// <summary>A panel root of a fixed size, centred on the canvas.</summary>
    public static SceneObject Panel<T>(string name, (float W, float H) size, params SceneObject[] children)
        where T : PopupPanel, new()
    {
        var root = new SceneObject(name);
        root.Rect.Size = V(size);
        return PanelParts<T>(root, children);
    }

    /// <summary>An empty node of a size: a group to place things together.</summary>
    public static SceneObject Node(string name, (float W, float H) size, params SceneObject[] children)
    {
        var o = new SceneObject(name);
        o.Rect.Size = V(size);
        return o.Add(children);
    }

    /// <summary>A node placed at <paramref name="at"/>, written before its children so the tree reads top down.</summary>
    public static SceneObject Node(string name, (float W, float H) size, (float X, float Y) at, params SceneObject[] children) =>
        Node(name, size, children).At(at.X, at.Y);

    /// <summary>An empty node that fills its parent.</summary>
    public static SceneObject Stretch(string name, params SceneObject[] children)
    {
        var o = new SceneObject(name);
        o.Rect.Stretch();
        return o.Add(children);
    }

    /// <summary>The cream card of dialogs and shops: rim, soft shadow, round corners.</summary>
    public static SceneObject Card(string name, (float W, float H) size, params SceneObject[] children) =>
        Chrome(name, size, Theme.Cream, Theme.GoldRim, Theme.Radius, children);

    public static SceneObject Card(string name, (float W, float H) size, (float X, float Y) at, params SceneObject[] children) =>
        Card(name, size, children).At(at.X, at.Y);

    /// <summary>A rounded box of any fill with a soft shadow and no rim.</summary>
    public static SceneObject Box(string name, (float W, float H) size, Color fill, params SceneObject[] children) =>
        Chrome(name, size, fill, null, Theme.Radius, children);

    public static SceneObject Box(string name, (float W, float H) size, Color fill, (float X, float Y) at, params SceneObject[] children) =>
        Box(name, size, fill, children).At(at.X, at.Y);

    /// <summary>A sprite; by default it keeps its aspect and lets the pointer through.</summary>
    public static SceneObject Image(string name, string sprite, (float W, float H) size, float x = 0, float y = 0, bool raycast = false)
    {
        var o = Leaf(name, size, x, y);
        var image = o.AddComponent<Image>();
        image.SpritePath = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = raycast;
        return o;
    }

    /// <summary>A plain rectangle of one colour.</summary>
    public static SceneObject Solid(string name, Color color, (float W, float H) size, float x = 0, float y = 0, bool raycast = false)
    {
        var o = Leaf(name, size, x, y);
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = raycast;
        return o;
    }

    /// <summary>A label. Without a box it gets one line's height and most of the canvas's width.</summary>
    public static SceneObject Text(
        string name,
        string text,
        float fontSize = Theme.BodySize,
        float x = 0,
        float y = 0,
        (float W, float H)? box = null,
        Color? color = null,
        TextAlign align = TextAlign.Center,
        bool wrap = true)
    {
        var o = Leaf(name, box ?? (900f, fontSize * 1.6f), x, y);
        var label = o.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? Theme.Ink;
        label.Align = align;
        label.Wrap = wrap;
        return o;
    }

    /// <summary>A raised, rimmed button with a label. Panels find it by name and add their click handler.</summary>
    public static SceneObject Button(
        string name,
        string label,
        (float W, float H) size,
        float x = 0,
        float y = 0,
        ButtonStyle style = ButtonStyle.Primary,
        float fontSize = Theme.ButtonSize)
    {
        var (fill, rim) = Colors(style);
        var o = ButtonFrame(name, size, x, y, fill, rim, Theme.PillRadius);
        o.Add(Text("label", label, fontSize, box: size, color: style == ButtonStyle.Video ? Theme.White : Theme.Ink));
        return o;
    }

    /// <summary>A berry button that plays a rewarded video: the video mark at its left, the label beside it.</summary>
    public static SceneObject VideoButton(
        string name,
        string label,
        (float W, float H) size,
        float x = 0,
        float y = 0,
        float fontSize = Theme.ButtonSize)
    {
        var (fill, rim) = Colors(ButtonStyle.Video);
        var o = ButtonFrame(name, size, x, y, fill, rim, Theme.PillRadius);
        var mark = VideoMarkSize(size);
        o.Add(
            VideoMark(size),
            Text("label", label, fontSize, x: (mark / 2f) + 4f, box: (size.W - mark - 36f, size.H), color: Theme.White));
        return o;
    }

    /// <summary>The video mark at the left of a button of the given size, for video buttons drawn another way.</summary>
    public static SceneObject VideoMark((float W, float H) size)
    {
        var mark = VideoMarkSize(size);
        return Image(VideoMarkName, Texts.VideoIcon, (mark, mark), x: (-size.W / 2f) + (mark / 2f) + 18f);
    }

    /// <summary>Name of the video mark inside a button.</summary>
    public const string VideoMarkName = "videoIcon";

    /// <summary>A round icon button with an optional caption under it.</summary>
    public static SceneObject IconButton(
        string name,
        string sprite,
        (float W, float H) size,
        float x = 0,
        float y = 0,
        string? caption = null,
        ButtonStyle style = ButtonStyle.Plain)
    {
        var (fill, rim) = Colors(style);
        var o = ButtonFrame(name, size, x, y, fill, rim, MathF.Min(size.W, size.H) / 2f);
        o.Add(Image("icon", sprite, (size.W * 0.68f, size.H * 0.68f)));
        if (caption != null)
        {
            o.Add(Text("caption", caption, Theme.TinySize, y: -(size.H / 2f) - 30f, box: (size.W + 120f, 56f)));
        }

        return o;
    }

    /// <summary>The close button of a card, for its top-right corner.</summary>
    public static SceneObject CloseButton(float x, float y) => IconButton("closeButton", Texts.CloseIcon, (110, 110), x, y);

    /// <summary>An invisible area that turns fingers into the tap event of its tag.</summary>
    public static SceneObject TapZone(string name, string tag, (float W, float H) size, float x = 0, float y = 0)
    {
        var o = Solid(name, Color.Clear, size, x, y, raycast: true);
        o.Tag = tag;
        o.AddComponent<TapArea>();
        return o;
    }

    // ---- Adjusting nodes.

    /// <summary>Places the node relative to its parent's centre (y up).</summary>
    public static SceneObject At(this SceneObject o, float x, float y)
    {
        o.Rect.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    /// <summary>Pins the node to a point of its parent (0..1 each way) and places it from there.</summary>
    public static SceneObject Pin(this SceneObject o, float anchorX, float anchorY, float x = 0, float y = 0)
    {
        o.Rect.AnchorMin = o.Rect.AnchorMax = new Vector2(anchorX, anchorY);
        o.Rect.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    public static SceneObject Add(this SceneObject o, params SceneObject[] children)
    {
        foreach (var c in children)
        {
            o.AddChild(c);
        }

        return o;
    }

    /// <summary>Adds a component and lets the template set it up.</summary>
    public static SceneObject With<T>(this SceneObject o, Action<T>? setup = null)
        where T : Component, new()
    {
        var c = o.AddComponent<T>();
        setup?.Invoke(c);
        return o;
    }

    public static SceneObject Tagged(this SceneObject o, string tag)
    {
        o.Tag = tag;
        return o;
    }

    /// <summary>Stored inactive: the panel's code shows it when needed.</summary>
    /// <summary>
    /// Makes the object's image a bar shown by its fill amount (empty unless given), filling from the left or
    /// bottom, or with <paramref name="fromEnd"/> from the other side.
    /// </summary>
    public static SceneObject Bar(this SceneObject o, FillMethod method = FillMethod.Horizontal, bool fromEnd = false, float amount = 0f)
    {
        var image = o.GetComponent<Image>()!;
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = fromEnd ? 1 : 0;
        image.FillAmount = amount;
        return o;
    }

    public static SceneObject Hidden(this SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    /// <summary>A click on this button creates and opens the panel template at <paramref name="templatePath"/>.</summary>
    public static SceneObject Opens(this SceneObject button, string templatePath) =>
        button.With<PopupOpener>(p => p.TemplatePath = templatePath);

    // ---- Parts.
    private static SceneObject PanelParts<T>(SceneObject root, SceneObject[] children)
        where T : PopupPanel, new()
    {
        root.SetActive(false);
        root.AddComponent<T>();
        var group = root.AddComponent<CanvasGroup>();
        var animator = root.AddComponent<Animator>();
        var rect = root.Rect;
        animator.AddState(Texts.OpenStateName, () =>
        {
            group.KillTweens();
            rect.KillTweens();
            group.Alpha = 0f;
            rect.LocalScale = new Vector3(Theme.ClosedScale);
            group.FadeTo(1f, Theme.OpenSeconds);
            rect.ScaleTo(1f, Theme.OpenSeconds).SetEase(Ease.OutBack);
        });
        animator.AddState(Texts.CloseStateName, () =>
        {
            group.KillTweens();
            rect.KillTweens();
            group.FadeTo(0f, Theme.CloseSeconds);
            rect.ScaleTo(Theme.ClosedScale, Theme.CloseSeconds).SetEase(Ease.InQuad);
        });
        animator.DefaultState = Texts.OpenStateName;
        return root.Add(children);
    }

    private static SceneObject Chrome(string name, (float W, float H) size, Color fill, Color? rim, float radius, SceneObject[] children)
    {
        var o = new SceneObject(name);
        o.Rect.Size = V(size);
        o.Add(Shadow(radius), Face(fill, rim, radius));
        return o.Add(children);
    }

    private static SceneObject ButtonFrame(string name, (float W, float H) size, float x, float y, Color fill, Color rim, float radius)
    {
        var o = Leaf(name, size, x, y);
        var face = Face(fill, rim, radius);
        o.Add(Shadow(radius), face);
        o.AddComponent<Button>().TargetGraphic = face.GetComponent<RoundedBox>();
        return o;
    }

    private static SceneObject Shadow(float radius)
    {
        var o = new SceneObject("shadow");
        o.Rect.Stretch();
        o.Rect.AnchoredPosition = new Vector2(0, -Theme.ShadowDrop);
        var box = o.AddComponent<RoundedBox>();
        box.Color = Theme.Shadow;
        box.Radius = radius;
        box.RaycastTarget = false;
        return o;
    }

    private static SceneObject Face(Color fill, Color? rim, float radius)
    {
        var o = new SceneObject("face");
        o.Rect.Stretch();
        var box = o.AddComponent<RoundedBox>();
        box.Color = fill;
        box.Radius = radius;
        if (rim is { } r)
        {
            box.OutlineColor = r;
            box.OutlineWidth = Theme.RimWidth;
        }

        return o;
    }

    private static SceneObject Leaf(string name, (float W, float H) size, float x, float y)
    {
        var o = new SceneObject(name);
        o.Rect.Size = V(size);
        o.Rect.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    private static float VideoMarkSize((float W, float H) size) => MathF.Min(size.H * 0.55f, 72f);

    private static (Color Fill, Color Rim) Colors(ButtonStyle style) => style switch
    {
        ButtonStyle.Video => (Theme.Berry, Theme.BerryRim),
        ButtonStyle.Secondary => (Theme.Mint, Theme.MintRim),
        ButtonStyle.Plain => (Theme.Cream, Theme.GoldRim),
        _ => (Theme.Gold, Theme.GoldRim),
    };

    private static Vector2 V((float W, float H) size) => new(size.W, size.H);
}
