namespace PancakeDays.Game.UI.Popup.minigame;

/// <summary>
/// The riddle: type a three-character answer on the keypad and confirm. Only the first three characters count;
/// anything else loses. A tip and a coffer can be looked at for free; a video shows the answer as a toast.
/// </summary>
public sealed class MinigameRiddeUI : PopupPanel
{
    public const int AnswerLength = 3;

    public const int KeyCount = 10;

    public string answer;

    /// <summary>The characters typed so far, in order; longer than the boxes when the player keeps typing.</summary>
    public string input = "";

    /// <summary>The input boxes, one character each.</summary>
    public List<Label> inputText = [];

    public SceneObject tipObj = null!;
    public SceneObject cofferObj = null!;

    private readonly RiddleContent riddle;
    private bool ended;

    public MinigameRiddeUI()
    {
        riddle = MinigameContent.LoadRiddle();
        answer = riddle.Answer;
    }

    public bool HasEnded => ended;

    public void RefreshInput()
    {
        for (var i = 0; i < inputText.Count; i++)
        {
            inputText[i].Text = i < input.Length ? input[i].ToString() : Texts.ResetText;
        }
    }

    public void OnNumberClick(string number)
    {
        SoundService.Instance?.PlaySfx(SfxType.click);
        input += number;
        RefreshInput();
    }

    public void OnDeleteNumber()
    {
        SoundService.Instance?.PlaySfx(SfxType.click);
        input = input.Length >= 2 ? input[..^1] : Texts.ResetText;
        RefreshInput();
    }

    public void OnConfrimNumber()
    {
        SoundService.Instance?.PlaySfx(SfxType.click);
        End(input.Length >= AnswerLength && string.CompareOrdinal(input, 0, answer, 0, AnswerLength) == 0 && answer.Length >= AnswerLength);
    }

    public void End(bool win)
    {
        // One confirmation ends the riddle; the keypad under the result panel changes nothing more.
        if (ended)
        {
            return;
        }

        ended = true;
        GameController.Instance?.ShowMinigameResult(win, this);
    }

    public void ShowTip()
    {
        SoundService.Instance?.PlaySfx(SfxType.message);
        tipObj.SetActive(true);
    }

    public void ShowCoffer()
    {
        SoundService.Instance?.PlaySfx(SfxType.message);
        cofferObj.SetActive(true);
    }

    public void OnTip()
    {
        SoundService.Instance?.PlaySfx(SfxType.click);
        var ads = RewardedAdService.Instance;
        if (ads == null)
        {
            Log.Warning($"{Name}: no video service; no answer shown");
            return;
        }

        ads.ShowRewardedVideo(OnTipReward);
    }

    public void OnTipReward() => GameController.Instance?.ShowToast(Texts.Format(Texts.TipToastFormat, answer));

    protected override void Awake()
    {
        var root = GameObject;
        tipObj = PanelParts.Part(root, nameof(tipObj));
        cofferObj = PanelParts.Part(root, nameof(cofferObj));
        inputText = [.. Enumerable.Range(0, AnswerLength).Select(i => PanelParts.Part<Label>(root, nameof(inputText) + i))];
        PanelParts.Part<Label>(root, "titleText").Text = riddle.Title;
        PanelParts.Part<Label>(root, "riddleText").Text = riddle.Riddle;
        PanelParts.Part<Label>(root, "tipText").Text = riddle.Tip;
        PanelParts.Part<Label>(root, "cofferText").Text = riddle.Coffer;
        for (var digit = 0; digit < KeyCount; digit++)
        {
            var number = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            PanelParts.Bind(root, "key" + number, () => OnNumberClick(number));
        }

        PanelParts.Bind(root, "deleteButton", OnDeleteNumber);
        PanelParts.Bind(root, "confirmButton", OnConfrimNumber);
        PanelParts.Bind(root, "showTipButton", ShowTip);
        PanelParts.Bind(root, "showCofferButton", ShowCoffer);
        PanelParts.Bind(root, "videoTipButton", OnTip);
    }

    protected override void OnEnable()
    {
        input = Texts.ResetText;
        RefreshInput();
    }
}
