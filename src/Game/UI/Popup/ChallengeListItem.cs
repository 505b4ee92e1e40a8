namespace PancakeDays.Game.UI.Popup;

/// <summary>One race of the ladder: the rival, its pace and a start button, locked until the ones before are beaten.</summary>
public sealed class ChallengeListItem : Component
{
    public Label? nameTxt;
    public Image? icon;
    public Label? capacityText;
    public SceneObject? challengeBtn;
    public Label? challengeBtnText;
    public SceneObject? lockImage;
    public ChallengeData challenge = new();

    private bool bound;

    public void Setup(ChallengeData challenge)
    {
        Bind();
        this.challenge = challenge;
        SetText(nameTxt, challenge.name);
        if (icon != null)
        {
            icon.SpritePath = Texts.Format(Texts.ChallengeIconFormat, challenge.id);
        }

        SetText(capacityText, Texts.Format(Texts.ChallengeAmountFormat, GameData.FormatNumber(challenge.capacity)));
        Refresh();

        if (Story.Is(4, 1, 2)
            && challenge.index == 0 && challengeBtn != null)
        {
            GameController.Instance?.HighlightTutorialTarget(challengeBtn);
        }
    }

    /// <summary>Start, again or locked, from the ladder's position.</summary>
    public void Refresh()
    {
        SetText(challengeBtnText, Texts.ChallengeStartLabel);
        lockImage?.SetActive(false);
        var beaten = GameData.makeMoneyInfo.challengeIndex;
        if (beaten < challenge.index)
        {
            lockImage?.SetActive(true);
        }
        else if (challenge.index < beaten)
        {
            SetText(challengeBtnText, Texts.ChallengeAgainLabel);
        }
    }

    public void OnChallengeClick() => GameController.Instance?.ShowChallenge(challenge);

    protected override void Awake()
    {
        Bind();
        GameData.OnChallengeFinished += Refresh;
    }

    protected override void OnDestroy() => GameData.OnChallengeFinished -= Refresh;

    private void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        var root = GameObject;
        nameTxt = root.FindDeep(nameof(nameTxt))?.GetComponent<Label>();
        icon = root.FindDeep(nameof(icon))?.GetComponent<Image>();
        capacityText = root.FindDeep(nameof(capacityText))?.GetComponent<Label>();
        challengeBtn = root.FindDeep(nameof(challengeBtn));
        challengeBtnText = root.FindDeep(nameof(challengeBtnText))?.GetComponent<Label>();
        lockImage = root.FindDeep(nameof(lockImage));
        challengeBtn?.GetComponent<Button>()?.OnClick.AddListener(OnChallengeClick);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
