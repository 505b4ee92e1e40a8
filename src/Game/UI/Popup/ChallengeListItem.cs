/*
 * Draws one row from a race record and opens that race when its button is pressed. Setup binds the
 * parts, stores the record and draws the row; afterwards Refresh alone redraws the label and lock
 * whenever GameData.OnChallengeFinished is raised, until the row is destroyed. Setup and Awake may
 * come in either order, since both go through Bind, which does its work once.
 */
namespace PancakeDays.Game.UI.Popup;

/// <summary>One race of the ladder: the rival, its pace and a start button, locked until the ones before are beaten.</summary>
public sealed class ChallengeListItem : Component
{
    public Label nameTxt = null!;
    public Image icon = null!;
    public Label capacityText = null!;
    public SceneObject challengeBtn = null!;
    public Label challengeBtnText = null!;
    public SceneObject lockImage = null!;
    public ChallengeData challenge = new();

    private bool bound;

    public void Setup(ChallengeData challenge)
    {
        Bind();
        this.challenge = challenge;
        nameTxt.Text = challenge.name;
        icon.SpritePath = Texts.Format(Texts.ChallengeIconFormat, challenge.id);

        capacityText.Text = Texts.Format(Texts.ChallengeAmountFormat, GameData.FormatNumber(challenge.capacity));
        Refresh();

        if (Story.Is(4, 1, 2) && challenge.index == 0)
        {
            GameController.Instance?.HighlightTutorialTarget(challengeBtn);
        }
    }

    /// <summary>Start, again or locked, from the ladder's position.</summary>
    public void Refresh()
    {
        // Start and unlocked come first, so a row locked earlier opens when its turn comes. With 2
        // beaten, races 0 and 1 offer another go, 2 can be started, and 3 onward are locked.
        challengeBtnText.Text = Texts.ChallengeStartLabel;
        lockImage.SetActive(false);
        var beaten = GameData.makeMoneyInfo.challengeIndex;
        if (beaten < challenge.index)
        {
            lockImage.SetActive(true);
        }
        else if (challenge.index < beaten)
        {
            challengeBtnText.Text = Texts.ChallengeAgainLabel;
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
        // The flag keeps the second caller from looking the parts up and binding the button's
        // press again.
        if (bound)
        {
            return;
        }

        bound = true;
        nameTxt = PanelParts.Part<Label>(GameObject, nameof(nameTxt));
        icon = PanelParts.Part<Image>(GameObject, nameof(icon));
        capacityText = PanelParts.Part<Label>(GameObject, nameof(capacityText));
        challengeBtn = PanelParts.Bind(GameObject, nameof(challengeBtn), OnChallengeClick);
        challengeBtnText = PanelParts.Part<Label>(GameObject, nameof(challengeBtnText));
        lockImage = PanelParts.Part(GameObject, nameof(lockImage));
    }
}
