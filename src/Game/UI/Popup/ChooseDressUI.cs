namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Chapter 9's dress-up quiz: four questions typed one after the other, each answered by a choice button.
/// With all four in, the glove may be dragged and Done shows the dressed girl, whose pictures follow answers
/// 1 and 3; she comments, and the quiz either ends the chapter's step (closing the story list beneath) or
/// starts again. The hint button gives the current question's hint for a video.
/// </summary>
public sealed class ChooseDressUI : PopupPanel
{
    /// <summary>Answers the quiz needs before Done shows and the glove may move.</summary>
    public const int AnswerCount = DressUpContent.QuestionCount;

    /// <summary>Choice button j of a question's group is named this followed by j.</summary>
    public const string ChoicePrefix = "choice";

    /// <summary>The pictures on the dressed girl: right and wrong for answer 1, right and wrong for answer 3, and a spare.</summary>
    public const int GirlPictureCount = 5;

    private const float CharactersPerSecond = 10f;

    public List<string> tips = [];
    public List<string> questions = [];
    public Label tipText = null!;
    public SceneObject player = null!;
    public SceneObject sofa = null!;
    public SceneObject girl = null!;
    public SceneObject glove = null!;
    public SceneObject completeBtn = null!;
    public SceneObject tipBtn = null!;
    public List<SceneObject> chooseItem = [];
    public List<SceneObject> girlChooseItem = [];
    public PopupPanel? parentPopup;
    public int current;
    public List<bool> choose = [];

    /// <summary>The questions, choices and lines; the template hands over what it built the buttons from.</summary>
    public DressUpContent? content;

    /// <summary>Starts the quiz from its first question; <paramref name="parent"/> closes with it when all answers are right.</summary>
    public void Begin(PopupPanel? parent)
    {
        parentPopup = parent;
        if (Story.Is(9, 6))
        {
            Story.Advance(save: true);
        }

        current = 0;
        sofa.SetActive(true);
        player.SetActive(true);
        girl.SetActive(false);
        completeBtn.SetActive(false);
        choose = [];
        glove.SetActive(true);
        ShowQuestion();
    }

    /// <summary>A choice button: <paramref name="right"/> tells whether it is the right answer.</summary>
    public void ChooseItem(bool right)
    {
        choose.Add(right);
        SoundService.Instance?.PlaySfx(SfxType.cloth);
        if (choose.Count >= questions.Count)
        {
            // No typing may still be under way to show a question's buttons again.
            tipText.KillTweens();
            HideChoices();
            completeBtn.SetActive(true);
            return;
        }

        current += 1;
        ShowQuestion();
    }

    /// <summary>Done: the dressed girl and her line; then the end or a new start.</summary>
    public void ShowGirl()
    {
        SoundService.Instance?.PlaySfx(SfxType.cloth);
        sofa.SetActive(false);
        player.SetActive(false);
        tipBtn.SetActive(false);
        completeBtn.SetActive(false);
        girl.SetActive(true);

        ShowPicture(0, Answer(0));
        ShowPicture(1, !Answer(0));
        ShowPicture(2, Answer(2));
        ShowPicture(3, !Answer(2));
        ShowPicture(4, false);

        var allRight = choose.TrueForAll(a => a);
        var text = content!;
        var line = allRight ? text.rightLine : text.wrongLine;
        var dialog = new PlotDialogData { type = PlotDialogType.girl };
        if (!string.IsNullOrEmpty(line))
        {
            dialog.dialog.Add(line);
        }

        Action then = allRight ? FinishQuiz : RetryQuiz;
        var controller = GameController.Instance;
        if (controller == null)
        {
            then();
            return;
        }

        controller.ShowDialog(dialog, then);
    }

    /// <summary>The hint button: a video, then the hint as a toast.</summary>
    public void ShowTip()
    {
        var ads = RewardedAdService.Instance;
        if (ads == null)
        {
            Log.Warning("ChooseDressUI: no rewarded-video service; no hint");
            return;
        }

        ads.ShowRewardedVideo(OnTipReward);
    }

    /// <summary>Closes the panel beneath, then this one.</summary>
    public void Leave()
    {
        parentPopup?.Close();
        Close();
    }

    protected override void Awake()
    {
        content ??= DressUpContent.Load();
        questions = content.questions.ConvertAll(q => q.question);
        tips = content.questions.ConvertAll(q => q.hint);
        tips.Add(content.finalHint);

        tipText = Part<Label>(nameof(tipText));
        player = Part(nameof(player));
        sofa = Part(nameof(sofa));
        girl = Part(nameof(girl));
        glove = Part(nameof(glove));
        completeBtn = Part(nameof(completeBtn));
        tipBtn = Part(nameof(tipBtn));
        Bind(completeBtn, ShowGirl);
        Bind(tipBtn, ShowTip);

        chooseItem = [];
        for (var i = 0; i < questions.Count; i++)
        {
            var group = Part(nameof(chooseItem) + i);
            chooseItem.Add(group);
            var choices = content.questions[i].choices;
            for (var j = 0; j < choices.Count; j++)
            {
                var right = choices[j].right;
                var button = group.FindDeep(ChoicePrefix + j);
                if (button == null)
                {
                    Log.Warning($"ChooseDressUI: question {i + 1} has no button for choice {j + 1}");
                    continue;
                }

                Bind(button, () => ChooseItem(right));
            }
        }

        girlChooseItem = [];
        for (var i = 0; i < GirlPictureCount; i++)
        {
            girlChooseItem.Add(Part(nameof(girlChooseItem) + i));
        }
    }

    private void ShowQuestion()
    {
        tipText.KillTweens();
        tipText.Text = Texts.ResetText;
        HideChoices();

        var question = questions[current];
        var label = tipText;
        var group = chooseItem[current];
        var tween = tipText.TypeText(question, question.Length / CharactersPerSecond).SetEase(Ease.Linear);
        tween.OnStep(() => label.SetText(tween.CurrentText)).OnComplete(() => group.SetActive(true));
    }

    private void RetryQuiz()
    {
        current = 0;
        sofa.SetActive(true);
        player.SetActive(true);
        girl.SetActive(false);
        completeBtn.SetActive(false);
        tipBtn.SetActive(true);
        glove.SetActive(true);
        choose.Clear();
        ShowQuestion();
    }

    private void FinishQuiz()
    {
        // Only the visit that Begin moved to the quiz's step ends it: a later visit (chapter 9 step 8, where the
        // main screen offers the reward, or any other step) would otherwise skip a step and stall the story.
        if (Story.Is(9, 7))
        {
            Story.Advance(save: true);
        }

        Leave();
    }

    private void OnTipReward()
    {
        var controller = GameController.Instance;
        if (controller == null)
        {
            return;
        }

        controller.ShowToast(choose.Count >= questions.Count
            ? tips[^1]
            : Texts.Format(Texts.HintToastFormat, tips[current]));
    }

    private bool Answer(int index) => index < choose.Count && choose[index];

    private void ShowPicture(int index, bool shown) => girlChooseItem[index].SetActive(shown);

    private void HideChoices()
    {
        foreach (var group in chooseItem)
        {
            group.SetActive(false);
        }
    }

    private static void Bind(SceneObject part, Action onClick)
    {
        var button = part.GetComponent<Button>();
        if (button == null)
        {
            Log.Warning($"ChooseDressUI: '{part.Name}' is not a button");
            return;
        }

        button.OnClick.AddListener(onClick);
    }
}
