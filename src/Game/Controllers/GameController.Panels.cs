namespace PancakeDays.Game.Controllers;

/// <summary>Creating panels from their templates, the main screen, toasts and the printing grant.</summary>
public sealed partial class GameController
{
    private const float ToastStartX = -1000f;
    private const float ToastSlideSeconds = 0.2f;
    private const float ToastRiseY = 200f;
    private const float ToastRiseSeconds = 2f;
    private const float ToastFadeSeconds = 2f;
    private const float AutoPrintGrantSeconds = 300f;

    /// <summary>
    /// The pattern of every opener: the panel is created from <paramref name="template"/> as the newest child of
    /// the panel root (keeping the template's placement), <paramref name="beforeActivation"/> fills it while it is
    /// still asleep (a template stored inactive wakes only when activated), it is activated and opened
    /// (<see cref="PopupPanel.Open"/>, or only <see cref="PopupPanel.ShowBackground"/>), then <paramref name="afterOpening"/>
    /// fills it. Returns the panel, or null when the template is missing (logged).
    /// </summary>
    internal T? ShowPanel<T>(string? template, Action<T>? beforeActivation = null, Action<T>? afterOpening = null, bool backgroundOnly = false)
        where T : PopupPanel
    {
        if (template == null)
        {
            Log.Error($"GameController: no template for {typeof(T).Name}; the panel is not shown");
            return null;
        }

        var root = Templates.Instantiate(template, popupRoot);
        var panel = root.GetComponent<T>() ?? root.GetComponentInChildren<T>(includeInactive: true);
        if (panel == null)
        {
            Log.Error($"GameController: template '{template}' has no {typeof(T).Name}; removed");
            root.Destroy();
            return null;
        }

        beforeActivation?.Invoke(panel);
        root.SetActive(true);
        if (backgroundOnly)
        {
            panel.ShowBackground();
        }
        else
        {
            panel.Open();
        }

        afterOpening?.Invoke(panel);
        return panel;
    }

    /// <summary>The main music, then the main screen over the whole canvas (background only, no click sound).</summary>
    public void ShowMainScreen()
    {
        SoundService.Instance?.PlayMainMusic();
        ShowPanel<PopupPanel>(LoadTemplate(Texts.GameUIPath), backgroundOnly: true);
    }

    /// <summary>
    /// A short message that slides in from the left (0.2 s), rises (2 s), fades (2 s) and goes. Toasts do not
    /// wait for each other, stay above every panel, and a repeat of a message still on screen takes its place.
    /// </summary>
    public void ShowToast(string message)
    {
        SoundService.Instance?.PlaySfx(SfxType.message);
        if (toastTemplate == null)
        {
            Log.Info($"Toast: {message}");
            return;
        }

        foreach (var live in popupRoot.Children.Select(c => c.GetComponent<ToastOnTop>()).OfType<ToastOnTop>().ToList())
        {
            if (live.message == message && !live.Owner.IsDestroyQueued)
            {
                live.Owner.Destroy();
            }
        }

        var toast = Templates.Instantiate(toastTemplate, popupRoot);
        (toast.GetComponent<ToastOnTop>() ?? toast.AddComponent<ToastOnTop>()).message = message;
        toast.Rect.LocalPosition = new Vector3(ToastStartX, 0f, 0f);
        var text = toast.GetComponentInChildren<Label>(includeInactive: true);
        if (text != null)
        {
            text.Text = message;
        }

        var image = toast.GetComponent<Graphic>();
        toast.SetActive(true);
        toast.Rect.MoveX(0f, ToastSlideSeconds).OnComplete(() =>
            toast.Rect.MoveY(ToastRiseY, ToastRiseSeconds).OnComplete(() =>
            {
                var fade = image?.FadeTo(0f, ToastFadeSeconds);
                if (text != null && text != image)
                {
                    fade = text.FadeTo(0f, ToastFadeSeconds);
                }

                if (fade != null)
                {
                    fade.OnComplete(toast.Destroy);
                }
                else
                {
                    toast.Destroy();
                }
            }));
    }

    /// <summary>Grants 300 s of automatic printing (replacing what was left).</summary>
    public void StartAutoPrint()
    {
        GameData.aiPrintInfo.curAutoPrinterTime = AutoPrintGrantSeconds;
        GameData.RaiseAutoPrintTimeChanged();
    }
}
