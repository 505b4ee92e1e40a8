namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Shows what the player just got: a picture by the kind of reward under a turning light, its text and a
/// blinking hint. The first press after half a second runs the continuation (where callers credit) and closes.
/// </summary>
public sealed class RewardUI : PopupPanel
{
    private static readonly Color HintDim = new(0.5f, 0.5f, 0.5f, 1f);

    // Template fields.
    public RectTransform? lightObj;
    public Image? rewardIcon;
    public Label? rewardText;
    public Label? tipText;
    public Label? secAddText;
    public Label? secDialogText;
    public List<string> secDialog = [];

    public Action? onClose;
    public bool closed;
    public float closeDelay = 0.5f;
    public float elapsed;

    /// <summary>Fills the panel for <paramref name="reward"/>; <paramref name="continuation"/> runs when it closes.</summary>
    public void Setup(RewardData reward, Action? continuation)
    {
        FindParts();
        onClose = continuation;

        lightObj?.GameObject.SetActive(true);
        rewardText?.GameObject.SetActive(true);
        lightObj?.GameObject.GetComponent<TurningLight>()?.Turn();
        tipText?.ColorTo(HintDim, 1f).SetLoops(-1, LoopType.Yoyo);

        SetText(rewardText, reward.name);
        SetText(secAddText, Texts.ResetText);
        SpeechBubble?.SetActive(false);

        switch (reward.RewardType)
        {
            case RewardType.Money:
            case RewardType.MakeMoneyCount:
                ShowPicture(Texts.RewardMoneySprite, (245, 217));
                break;
            case RewardType.ExpLevel:
                ShowPicture(Texts.RewardExpSprite, (310, 215));
                break;
            case RewardType.Car:
                ShowPicture(Texts.CarPicturePrefix + reward.id, (540, 286));
                break;
            case RewardType.Pot:
                ShowPicture(Texts.RewardPotSprite, (342, 266));
                break;
            case RewardType.TripleMoneyTime:
                ShowPicture(Texts.RewardTripleSprite, (300, 300));
                break;
            case RewardType.SEC:
                ShowSecretary(reward.id);
                SetText(rewardText, Texts.ResetText);
                SetText(secAddText, Texts.ResetText);
                break;
            case RewardType.SECUpgrade:
                ShowSecretary(reward.id);
                SetText(rewardText, Texts.ResetText);
                SetText(secAddText, reward.name);
                break;

                // House, MakeMoneyLevel, Printer and PrinterPic keep the template's picture.
        }

        SoundService.Instance?.PlaySfx(SfxType.reward);
    }

    private SceneObject? SpeechBubble => secDialogText?.GameObject.Parent;

    protected override void Awake() => FindParts();

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        if (elapsed > closeDelay && !closed && Stage!.Input.IsPrimaryHeld)
        {
            closed = true;
            onClose?.Invoke();
            Close();
        }
    }

    private void ShowPicture(string sprite, (float W, float H) size)
    {
        if (rewardIcon == null)
        {
            return;
        }

        rewardIcon.SpritePath = sprite;
        rewardIcon.Rect.Size = new Vector2(size.W, size.H);
    }

    private void ShowSecretary(string id)
    {
        if (rewardIcon != null)
        {
            rewardIcon.SpritePath = Texts.SecPicturePrefix + id + Texts.SecPictureSuffix;
            rewardIcon.SetNativeSize();
        }

        SpeechBubble?.SetActive(true);
        var line = secDialog.Count > 0 ? secDialog[GameData.Random.Range(0, secDialog.Count)] : "";
        SetText(secDialogText, Texts.SecSpeechPrefix + line);
    }

    private void FindParts()
    {
        lightObj ??= GameObject.FindDeep(nameof(lightObj))?.Rect;
        rewardIcon ??= GameObject.FindDeep(nameof(rewardIcon))?.GetComponent<Image>();
        rewardText ??= GameObject.FindDeep(nameof(rewardText))?.GetComponent<Label>();
        tipText ??= GameObject.FindDeep(nameof(tipText))?.GetComponent<Label>();
        secAddText ??= GameObject.FindDeep(nameof(secAddText))?.GetComponent<Label>();
        secDialogText ??= GameObject.FindDeep(nameof(secDialogText))?.GetComponent<Label>();
        if (secDialog.Count == 0)
        {
            secDialog = [.. Texts.SecLines];
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
