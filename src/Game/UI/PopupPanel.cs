namespace PancakeDays.Game.UI;

/// <summary>
/// The frame of every panel: a dimmed full-screen background right behind it, the click sound and
/// interactivity when it opens; on close the close animation, the background fading out and, after
/// <see cref="destroyTime"/>, the end of panel and background. <see cref="Close"/> is the one operation panels override.
/// </summary>
public class PopupPanel : Component, IPopup
{
    private const float BackgroundFadeIn = 0.4f;
    private const float BackgroundFadeOut = 0.2f;

    /// <summary>Colour of the dimmed background; a template may set another.</summary>
    public Color backgroundColor = new(10f / 255f, 10f / 255f, 10f / 255f, 0.72f);

    /// <summary>Seconds from <see cref="Close"/> to the destruction of the panel and its background.</summary>
    public float destroyTime = 0.5f;

    /// <summary>The background made for this panel, kept so that <see cref="Close"/> can fade and destroy it.</summary>
    public SceneObject? background;

    private Routine? destruction;

    /// <summary>
    /// Seconds after opening before the panel takes a press: its opening animation. A quick tap meant for the
    /// screen beneath is swallowed instead of starting a video or a purchase on a panel that just appeared.
    /// </summary>
    public float openGuardSeconds = TemplateBuilders.Theme.OpenSeconds;

    /// <summary>The part of this panel's template named <paramref name="name"/>; throws if there is none.</summary>
    protected SceneObject Part(string name) => Popup.PanelParts.Part(GameObject, name);

    /// <summary>The <typeparamref name="T"/> of the named part; throws if the part or its component is missing.</summary>
    protected T Part<T>(string name)
        where T : Component => Popup.PanelParts.Part<T>(GameObject, name);

    /// <summary>The children of the named part, in sibling order.</summary>
    protected IReadOnlyList<SceneObject> Children(string name) => Popup.PanelParts.Children(GameObject, name);

    /// <summary>The named button's clicks call <paramref name="onClick"/>; returns the button's object.</summary>
    protected SceneObject Bind(string name, Action onClick) => Popup.PanelParts.Bind(GameObject, name, onClick);

    /// <summary>Background, click sound, then the panel takes input once its opening animation is over.</summary>
    public void Open()
    {
        AddBackground();
        SoundService.Instance?.PlaySfx(SfxType.click);
        var group = GetComponent<CanvasGroup>();
        if (group == null)
        {
            return;
        }

        if (openGuardSeconds > 0f && GameObject.ActiveInHierarchy)
        {
            group.Interactable = false;
            StartRoutine(TakeInputAfterOpening(group));
        }
        else
        {
            group.Interactable = true;
        }
    }

    /// <summary>The background only: no sound, interactivity as the template has it (full-screen panels).</summary>
    public void ShowBackground() => AddBackground();

    /// <summary>Stops input, plays the close animation from the open state, fades the background and ends the panel after <see cref="destroyTime"/>.</summary>
    public virtual void Close()
    {
        var group = GetComponent<CanvasGroup>();
        if (group != null)
        {
            group.Interactable = false;
        }

        var animator = GetComponent<Animator>();
        if (animator != null && animator.IsInState(Texts.OpenStateName))
        {
            animator.Play(Texts.CloseStateName);
        }

        FadeOutBackground();

        // A second close within the delay changes nothing: the first delay ends the panel, once.
        if (destruction is not { IsRunning: true } && GameObject.ActiveInHierarchy)
        {
            destruction = StartRoutine(DestroyAfterDelay());
        }
        else if (!GameObject.ActiveInHierarchy)
        {
            // An inactive panel runs no routines; it goes at once.
            background?.Destroy();
            GameObject.Destroy();
        }
    }

    private void AddBackground()
    {
        var stage = Stage;
        if (stage == null)
        {
            return;
        }

        var canvas = stage.Root;
        var root = stage.PanelRoot;
        var bg = new SceneObject(Texts.BackgroundObjectName);
        background = bg;
        var image = bg.AddComponent<Image>();
        image.Color = backgroundColor.WithAlpha(0f);
        bg.Rect.LocalScale = System.Numerics.Vector3.One;
        bg.Rect.Size = canvas.Rect.Size;
        bg.SetParent(root, keepWorldPosition: false);
        bg.Rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        bg.SetSiblingIndex(GameObject.GetSiblingIndex());
        image.FadeTo(backgroundColor.A, BackgroundFadeIn);
    }

    private void FadeOutBackground()
    {
        var image = background is { IsDestroyed: false } ? background.GetComponent<Image>() : null;
        if (image != null)
        {
            image.KillTweens();
            image.FadeTo(0f, BackgroundFadeOut);
        }
    }

    private IEnumerator<Wait> TakeInputAfterOpening(CanvasGroup group)
    {
        yield return Wait.Seconds(openGuardSeconds);
        if (destruction is not { IsRunning: true })
        {
            group.Interactable = true;
        }
    }

    private IEnumerator<Wait> DestroyAfterDelay()
    {
        yield return Wait.Seconds(destroyTime);
        background?.Destroy();
        GameObject.Destroy();
    }
}
