namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Shows what the player just got: a picture by the kind of reward under a turning light, its text and a
/// blinking hint. The first press after half a second runs the continuation (where callers credit) and closes.
/// </summary>
public sealed class RewardUI : PopupPanel
{
    private static readonly Color HintDim = new(0.5f, 0.5f, 0.5f, 1f);

    // Template fields.
    public RectTransform lightObj = null!;
    public Image rewardIcon = null!;
    public Label rewardText = null!;
    public Label tipText = null!;
    public Label secAddText = null!;
    public Label secDialogText = null!;
    public List<string> secDialog = [];

    public Action? onClose;
    public bool closed;
    public float closeDelay = 0.5f;
    public float elapsed;

    private bool found;

    /// <summary>Fills the panel for <paramref name="reward"/>; <paramref name="continuation"/> runs when it closes.</summary>
    public void Setup(RewardData reward, Action? continuation)
    {
        FindParts();
        onClose = continuation;

        lightObj.GameObject.SetActive(true);
        rewardText.GameObject.SetActive(true);
        lightObj.GameObject.GetComponent<TurningLight>()?.Turn();
        tipText.ColorTo(HintDim, 1f).SetLoops(-1, LoopType.Yoyo);

        rewardText.Text = reward.name;
        secAddText.Text = Texts.ResetText;
        SpeechBubble.SetActive(false);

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
                rewardText.Text = Texts.ResetText;
                secAddText.Text = Texts.ResetText;
                break;
            case RewardType.SECUpgrade:
                ShowSecretary(reward.id);
                rewardText.Text = Texts.ResetText;
                secAddText.Text = reward.name;
                break;

                // House, MakeMoneyLevel, Printer and PrinterPic keep the template's picture.
        }

        SoundService.Instance?.PlaySfx(SfxType.reward);
    }

    private SceneObject SpeechBubble => secDialogText.GameObject.Parent!;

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
        rewardIcon.SpritePath = sprite;
        rewardIcon.Rect.Size = new Vector2(size.W, size.H);
    }

    private void ShowSecretary(string id)
    {
        rewardIcon.SpritePath = Texts.SecPicturePrefix + id + Texts.SecPictureSuffix;
        rewardIcon.SetNativeSize();

        SpeechBubble.SetActive(true);
        var line = secDialog.Count > 0 ? secDialog[GameData.Random.Range(0, secDialog.Count)] : "";
        secDialogText.Text = Texts.SecSpeechPrefix + line;
    }

    // Setup comes before the panel wakes; the parts are found by whichever runs first.
    private void FindParts()
    {
        if (found)
        {
            return;
        }

        found = true;
        lightObj = Part(nameof(lightObj)).Rect;
        rewardIcon = Part<Image>(nameof(rewardIcon));
        rewardText = Part<Label>(nameof(rewardText));
        tipText = Part<Label>(nameof(tipText));
        secAddText = Part<Label>(nameof(secAddText));
        secDialogText = Part<Label>(nameof(secDialogText));
        if (secDialog.Count == 0)
        {
            secDialog = [.. Texts.SecLines];
        }
    }
}
