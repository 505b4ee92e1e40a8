namespace PancakeDays.Game.UI.Popup.minigame;

/// <summary>
/// The machine both quizzes share: questions asked in order, each typed in at ten characters a second before
/// its options appear; a wrong option loses at once, the last right one wins. A two-minute countdown runs over
/// the whole quiz; videos add time or name the right option. The end opens the shared result panel.
/// </summary>
public abstract class MinigameQuizUI : PopupPanel
{
    public const int StartSeconds = 120;
    public const int ExtraSeconds = 120;
    public const float TypedCharsPerSecond = 10f;

    /// <summary>The options of each question, in display order.</summary>
    public List<List<string>> answers;

    public List<string> questions;

    /// <summary>Position (from 0) of the right option of each question.</summary>
    public List<int> rightAnswers;

    public Label timerText = null!;
    public Label problemsText = null!;
    public SceneObject answerPanel = null!;
    public List<Label> answersText = [];

    /// <summary>Position of the question being asked.</summary>
    public int current;

    public int timeLeft;

    /// <summary>Frozen while a video is asked for, and from the end on.</summary>
    public bool timerPaused;

    public Label titleText = null!;

    private readonly string title;
    private TextTween? typing;

    // The quiz ends once: a late video reward must not start the clock again under the result panel.
    private bool ended;

    protected MinigameQuizUI(string contentFile)
    {
        var quiz = MinigameContent.LoadQuiz(contentFile);
        title = quiz.Title;
        questions = [.. quiz.Questions.Select(q => q.Question)];
        answers = [.. quiz.Questions.Select(q => q.Options.ToList())];
        rightAnswers = [.. quiz.Questions.Select(q => q.Right)];
    }

    public bool HasEnded => ended;

    public void ShowQuestion()
    {
        typing?.Kill();
        typing = null;
        answerPanel.SetActive(false);
        problemsText.Text = Texts.ResetText;
        if (current >= questions.Count)
        {
            Log.Warning($"{Name}: no question {current + 1} to ask; the quiz ends");
            End(false);
            return;
        }

        OnQuestionStarting();
        var question = questions[current];
        if (problemsText == null)
        {
            ShowOptions();
            return;
        }

        typing = problemsText.TypeText(question, question.Length / TypedCharsPerSecond);
        typing.SetEase(Ease.Linear).OnComplete(ShowOptions);
    }

    public void OnAnswerClick(int position)
    {
        if (ended || current >= rightAnswers.Count)
        {
            return;
        }

        if (position != rightAnswers[current])
        {
            End(false);
            return;
        }

        current++;
        SoundService.Instance?.PlaySfx(SfxType.upgrade);
        if (current < questions.Count)
        {
            ShowQuestion();
        }
        else
        {
            End(true);
        }
    }

    public void End(bool win)
    {
        if (ended)
        {
            return;
        }

        ended = true;
        timerPaused = true;
        GameController.Instance?.ShowMinigameResult(win, this);
    }

    public void OnAddTimerClick()
    {
        timerPaused = true;
        AskVideo(OnAddTimeReward);
    }

    public void OnTip()
    {
        timerPaused = true;
        AskVideo(OnTipReward);
    }

    public void OnAddTimeReward()
    {
        if (ended)
        {
            return;
        }

        timerPaused = false;
        timeLeft += ExtraSeconds;
    }

    public void OnTipReward()
    {
        if (ended)
        {
            return;
        }

        timerPaused = false;
        if (current < answers.Count)
        {
            GameController.Instance?.ShowToast(Texts.Format(Texts.TipToastFormat, answers[current][rightAnswers[current]]));
        }
    }

    /// <summary>A video that gives nothing lets the clock run again.</summary>
    public void OnVideoFailed()
    {
        if (!ended)
        {
            timerPaused = false;
        }
    }

    /// <summary>Runs as each question starts, before it is typed.</summary>
    protected virtual void OnQuestionStarting()
    {
    }

    protected override void Awake()
    {
        var root = GameObject;
        titleText = PanelParts.Part<Label>(root, nameof(titleText));
        timerText = PanelParts.Part<Label>(root, nameof(timerText));
        problemsText = PanelParts.Part<Label>(root, nameof(problemsText));
        answerPanel = PanelParts.Part(root, nameof(answerPanel));
        answersText = [.. (answerPanel.GetComponentsInChildren<Label>(includeInactive: true) ?? [])
            .Where(l => l.Name.StartsWith(nameof(answersText), StringComparison.Ordinal))];
        PanelParts.Bind(root, "addTimeButton", OnAddTimerClick);
        PanelParts.Bind(root, "tipButton", OnTip);
        titleText.Text = title;
        StartRoutine(Countdown());
    }

    protected override void OnEnable()
    {
        current = 0;
        ShowQuestion();
    }

    private IEnumerator<Wait> Countdown()
    {
        timeLeft = StartSeconds;
        timerPaused = false;
        while (true)
        {
            timerText.Text = Texts.Format(Texts.CountdownFormat, timeLeft);
            yield return Wait.Seconds(1f);
            if (!timerPaused)
            {
                timeLeft--;
                if (timeLeft < 0)
                {
                    End(false);
                    yield break;
                }
            }
        }
    }

    private void ShowOptions()
    {
        typing = null;
        answerPanel.SetActive(true);
        var options = answers[current];
        for (var i = 0; i < answersText.Count; i++)
        {
            var label = answersText[i];
            var button = ButtonHolding(label);
            var holder = button?.Owner ?? label.Owner;
            if (i >= options.Count)
            {
                holder.SetActive(false);
                continue;
            }

            holder.SetActive(true);
            label.Text = options[i];
            if (button != null)
            {
                var position = i;
                button.OnClick.RemoveAllListeners();
                button.OnClick.AddListener(() => OnAnswerClick(position));
            }
        }
    }

    // The label's own button, or that of its nearest ancestor.
    private static Button? ButtonHolding(Label label)
    {
        for (var o = label.Owner; o != null; o = o.Parent)
        {
            if (o.GetComponent<Button>() is { } button)
            {
                return button;
            }
        }

        return null;
    }

    private void AskVideo(Action onReward)
    {
        var ads = RewardedAdService.Instance;
        if (ads == null)
        {
            Log.Warning($"{Name}: no video service; the countdown goes on");
            OnVideoFailed();
            return;
        }

        ads.ShowRewardedVideo(onReward, OnVideoFailed);
    }
}
