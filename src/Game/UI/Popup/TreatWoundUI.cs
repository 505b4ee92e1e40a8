namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// Chapter 13: Daisy treats Mum's burn in fourteen steps against a two-minute countdown. Each step is one
/// accepted drop of the step's tool (or of a thing lying in the scene) on its target; the step switches
/// pictures and plays a short animation. Two video buttons add time or show the current step's hint. The last
/// step's animation ends in success (the story moves on and the panel beneath closes too); running out of time
/// ends in failure (only this panel closes, so the player can try again).
/// </summary>
public sealed class TreatWoundUI : PopupPanel
{
    public const int StartSeconds = 120;
    public const int ExtraSeconds = 120;
    private const int StepCount = 14;
    private const float AnimationSeconds = 2f;
    private const float ShakeDegrees = 40f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomnessDegrees = 90f;
    private static readonly Vector3 SkinRemoverStart = new(-126f, 170f, 0f);
    private const float SkinRemoverEndY = 16f;
    private static readonly Color Clear = new(1f, 1f, 1f, 0f);
    private static readonly Color RejectTint = Color.FromHex("#FF6B6B");
    private const float RejectSeconds = 0.4f;
    private const float RejectShake = 24f;

    public List<TreatWoundTool> tools = [];
    public List<string> tips = [];
    public Label timerText = null!;
    public SceneObject toolsContent = null!;

    public SceneObject wound00 = null!;
    public SceneObject wound01 = null!;
    public SceneObject changqunObj = null!;
    public SceneObject yangqizhaoObj = null!;
    public SceneObject shuyedaiObj = null!;
    public SceneObject baozhaObj = null!;
    public SceneObject tangshanggaoObj = null!;
    public SceneObject shangkouObj = null!;
    public SceneObject shangkou1Obj = null!;
    public SceneObject shangkou2Obj = null!;
    public SceneObject shangkou3Obj = null!;
    public SceneObject penObj = null!;
    public SceneObject piObj = null!;
    public SceneObject newpiObj = null!;
    public SceneObject jiujingObj = null!;
    public SceneObject qupiqiObj = null!;
    public SceneObject youshabuObj = null!;
    public SceneObject yanshuiObj = null!;
    public SceneObject kuochuanggongjuObj = null!;
    public SceneObject chongxixiaoduObj = null!;
    public SceneObject zhenxianObj = null!;
    public SceneObject fengzhenObj = null!;
    public SceneObject baozha1Obj = null!;

    public int current;
    public string? itemTemplate;
    public PopupPanel? parentPopup;
    public int timeLeft;
    public bool timerPaused;

    // One of the girl's lines covers the scene and takes the taps: the clock waits for it as for a video.
    public bool speaking;

    private TreatWoundContent content = new();

    // The first end wins: time can run out during the last step's animation, and the panel ends only once.
    private bool ended;

    /// <summary>Called by the opener once the panel is open: the chapter-13 hook, the panel beneath, step 0.</summary>
    public void Begin(PopupPanel? parent)
    {
        if (Story.Is(13, 2))
        {
            Story.Advance(save: true);
        }

        parentPopup = parent;
        current = 0;
    }

    /// <summary>An accepted drop: the next step.</summary>
    public void NextStep()
    {
        current += 1;
        SoundService.Instance?.PlaySfx(SfxType.cloth);
        ShowStep();
    }

    /// <summary>A drop that missed: the piece is home again; a quick shake, a red flash and a low sound say no.</summary>
    public void RejectDrop(RectTransform piece)
    {
        SoundService.Instance?.PlayWrongDrop();
        piece.KillTweens();
        piece.ShakePosition(RejectSeconds, RejectShake, ShakeVibrato);
        if (piece.GameObject.GetComponent<Graphic>() is { } picture)
        {
            var alpha = picture.Color.A;
            picture.Color = RejectTint with { A = alpha };
            picture.ColorTo(Color.White with { A = alpha }, RejectSeconds);
        }
    }

    /// <summary>The add-time button: the countdown waits for the video, which adds two minutes.</summary>
    public void OnAddTimerClick()
    {
        timerPaused = true;
        ShowVideo(OnAddTimeReward);
    }

    /// <summary>The hint button: the countdown waits for the video, which shows the hint of the step reached by then.</summary>
    public void OnTip()
    {
        timerPaused = true;
        ShowVideo(OnTipReward);
    }

    protected override void Awake()
    {
        timerText = Part<Label>(nameof(timerText));
        toolsContent = Part(nameof(toolsContent));
        FindScenePictures();
        content = LoadContent();

        Bind("addTimeButton", OnAddTimerClick);
        Bind("tipButton", OnTip);

        StartRoutine(CountdownRoutine());
        if (Templates.Has(Texts.TreatWoundItemPath))
        {
            itemTemplate = Texts.TreatWoundItemPath;
        }
        else
        {
            Log.Error($"TreatWoundUI: no tool-bar entry template at {Texts.TreatWoundItemPath}; the tool bar stays empty");
        }
    }

    protected override void OnEnable()
    {
        BuildToolBar();
        ShowStep();
    }

    private void OnAddTimeReward()
    {
        timerPaused = false;
        timeLeft += ExtraSeconds;
    }

    private void OnTipReward()
    {
        timerPaused = false;
        var tip = current >= 0 && current < tips.Count ? tips[current] : "";
        if (tip.Length == 0)
        {
            Log.Warning($"TreatWoundUI: no hint for step {current}");
        }

        GameController.Instance?.ShowToast(Texts.Format(Texts.TipToastFormat, tip));
    }

    // A video that gives nothing lets the countdown run on, so a failed video never freezes the clock for good.
    private void ShowVideo(Action onReward)
    {
        var ads = RewardedAdService.Instance;
        if (ads == null)
        {
            Log.Warning("TreatWoundUI: no rewarded-video service; the countdown runs on");
            timerPaused = false;
            return;
        }

        ads.ShowRewardedVideo(onReward, () => timerPaused = false);
    }

    private IEnumerator<Wait> CountdownRoutine()
    {
        timeLeft = StartSeconds;
        timerPaused = false;
        ShowTime();
        yield return Wait.Seconds(1f);
        while (true)
        {
            // Once the last step is dropped the treatment is done: its animation ends in success, not on the clock.
            if (current >= StepCount)
            {
                yield break;
            }

            if (!timerPaused && !speaking)
            {
                timeLeft -= 1;
                if (timeLeft < 0)
                {
                    End(false);
                    yield break;
                }
            }

            ShowTime();
            yield return Wait.Seconds(1f);
        }
    }

    private void ShowTime() => timerText.Text = Texts.Format(Texts.CountdownFormat, timeLeft);

    private void BuildToolBar()
    {
        for (var i = toolsContent.ChildCount - 1; i >= 0; i--)
        {
            toolsContent.GetChild(i).Destroy();
        }

        Shuffle(tools);
        if (itemTemplate == null)
        {
            return;
        }

        foreach (var tool in tools)
        {
            var entry = Templates.Instantiate(itemTemplate, toolsContent);
            var item = entry.GetComponent<TreatWoundItem>();
            if (item == null)
            {
                Log.Error($"TreatWoundUI: template '{itemTemplate}' has no TreatWoundItem; entry removed");
                entry.Destroy();
                continue;
            }

            entry.SetActive(true);
            item.Setup(tool, this);
        }
    }

    /// <summary>Fisher-Yates: every order equally likely; k may equal n, which leaves that element where it is.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = GameData.Random.Range(0, n);
            n -= 1;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    private void ShowStep()
    {
        switch (current)
        {
            case 0:
                wound00.SetActive(true);
                wound01.SetActive(false);
                changqunObj.SetActive(true);
                Hide(shuyedaiObj, yangqizhaoObj, baozhaObj, tangshanggaoObj);
                break;
            case 1:
                changqunObj.SetActive(false);
                break;
            case 2:
                yangqizhaoObj.SetActive(true);
                break;
            case 3:
                shuyedaiObj.SetActive(true);
                Say(content.firstLine, () =>
                {
                    wound00.SetActive(false);
                    wound01.SetActive(true);
                    shangkouObj.SetActive(true);
                    Hide(shangkou1Obj, shangkou2Obj, shangkou3Obj, penObj, piObj, newpiObj, jiujingObj, qupiqiObj,
                        youshabuObj, yanshuiObj, kuochuanggongjuObj, chongxixiaoduObj, zhenxianObj, fengzhenObj, baozha1Obj);
                });
                break;
            case 4:
                FadeOutAndHide(jiujingObj);
                break;
            case 5:
                RemoveOldSkin();
                break;
            case 6:
                youshabuObj.SetActive(true);
                break;
            case 7:
                piObj.SetActive(false);
                newpiObj.SetActive(true);
                break;
            case 8:
                yanshuiObj.SetActive(true);
                shangkouObj.SetActive(false);
                shangkou1Obj.SetActive(true);
                FadeOutAndHide(yanshuiObj);
                break;
            case 9:
                ShakeAndHide(kuochuanggongjuObj);
                FadeIn(shangkou2Obj);
                break;
            case 10:
                FadeOutAndHide(chongxixiaoduObj);
                break;
            case 11:
                shangkou3Obj.SetActive(true);
                penObj.SetActive(false);
                break;
            case 12:
                ShakeAndHide(zhenxianObj);
                FadeIn(fengzhenObj);
                break;
            case 13:
                baozhaObj.SetActive(true);
                baozha1Obj.SetActive(true);
                Say(content.secondLine, () =>
                {
                    wound00.SetActive(true);
                    wound01.SetActive(false);
                });
                break;
            case StepCount:
                ShakeAndHide(tangshanggaoObj, () => End(true));
                break;
        }
    }

    // The skin remover sweeps down over the wound while its trace fills in; then the old skin lies in the basin.
    private void RemoveOldSkin()
    {
        qupiqiObj.SetActive(true);
        var trace = qupiqiObj.GetComponent<Image>();
        if (trace != null)
        {
            trace.FillAmount = 0f;
            trace.FillTo(1f, AnimationSeconds).SetEase(Ease.Linear);
        }

        if (qupiqiObj.ChildCount == 0)
        {
            penObj.SetActive(true);
            piObj.SetActive(true);
            return;
        }

        var remover = qupiqiObj.GetChild(0);
        remover.SetActive(true);
        remover.Rect.LocalPosition = SkinRemoverStart;
        remover.Rect.MoveY(SkinRemoverEndY, AnimationSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            remover.SetActive(false);
            penObj.SetActive(true);
            piObj.SetActive(true);
        });
    }

    private void End(bool success)
    {
        timerPaused = true;
        if (ended)
        {
            return;
        }

        ended = true;
        Say(success ? content.successLine : content.failureLine, () =>
        {
            if (success)
            {
                if (Story.Is(13, 3))
                {
                    Story.Advance(save: true);
                }

                parentPopup?.Close();
            }

            Close();
        });
    }

    // One line of the girl through the dialog box; the continuation of a panel already gone does nothing.
    private void Say(string line, Action then)
    {
        void Continue()
        {
            speaking = false;
            if (!IsDestroyed && !GameObject.IsDestroyed)
            {
                then();
            }
        }

        var dialog = new PlotDialogData { type = PlotDialogType.girl, dialog = [line] };
        var controller = GameController.Instance;
        speaking = true;
        if (controller?.ShowDialog(dialog, Continue) == null)
        {
            Continue();
        }
    }

    private static void Hide(params SceneObject[] objects)
    {
        foreach (var o in objects)
        {
            o.SetActive(false);
        }
    }

    private static void FadeOutAndHide(SceneObject o)
    {
        o.SetActive(true);
        var picture = o.GetComponent<Graphic>();
        if (picture == null)
        {
            o.SetActive(false);
            return;
        }

        picture.ColorTo(Clear, AnimationSeconds).SetEase(Ease.Linear).OnComplete(() => o.SetActive(false));
    }

    private static void FadeIn(SceneObject o)
    {
        o.SetActive(true);
        var picture = o.GetComponent<Graphic>();
        if (picture != null)
        {
            picture.Color = Clear;
            picture.ColorTo(Color.White, AnimationSeconds).SetEase(Ease.Linear);
        }
    }

    private static void ShakeAndHide(SceneObject o, Action? then = null)
    {
        o.SetActive(true);
        var rect = o.Rect;
        rect.Runner().ShakeRotation(
                () => rect.LocalEulerAngles,
                e => rect.LocalEulerAngles = e,
                AnimationSeconds,
                ShakeDegrees,
                ShakeVibrato,
                ShakeRandomnessDegrees,
                fadeOut: true,
                ShakeRandomness.Harmonic,
                rect)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                rect.KillTweens();
                o.SetActive(false);
                then?.Invoke();
            });
    }

    private TreatWoundContent LoadContent()
    {
        var loaded = TreatWoundContent.Load();
        tips = [.. loaded.tips];
        tools = [];
        var scenePieces = GameObject.GetComponentsInChildren<TreatWoundSceneItem>(includeInactive: true);
        foreach (var piece in scenePieces)
        {
            piece.treatWoundUI = this;
        }

        foreach (var entry in loaded.tools)
        {
            var target = FindTarget(entry.target);
            if (!entry.IsSceneObject)
            {
                tools.Add(new TreatWoundTool { index = entry.index, id = entry.id, name = entry.name, target = target });
                continue;
            }

            var piece = scenePieces.Find(p => p.index == entry.index);
            if (piece == null)
            {
                Log.Warning($"TreatWoundUI: no thing in the scene for step {entry.index} ({entry.name})");
                continue;
            }

            piece.targets.Add(target);
        }

        return loaded;
    }

    private RectTransform? FindTarget(string name)
    {
        var target = GameObject.FindDeep(name);
        if (target == null)
        {
            Log.Warning($"TreatWoundUI: the scene has no area '{name}'; that piece never lands");
        }

        return target?.Rect;
    }

    private void FindScenePictures()
    {
        wound00 = Part(nameof(wound00));
        wound01 = Part(nameof(wound01));
        changqunObj = Part(nameof(changqunObj));
        yangqizhaoObj = Part(nameof(yangqizhaoObj));
        shuyedaiObj = Part(nameof(shuyedaiObj));
        baozhaObj = Part(nameof(baozhaObj));
        tangshanggaoObj = Part(nameof(tangshanggaoObj));
        shangkouObj = Part(nameof(shangkouObj));
        shangkou1Obj = Part(nameof(shangkou1Obj));
        shangkou2Obj = Part(nameof(shangkou2Obj));
        shangkou3Obj = Part(nameof(shangkou3Obj));
        penObj = Part(nameof(penObj));
        piObj = Part(nameof(piObj));
        newpiObj = Part(nameof(newpiObj));
        jiujingObj = Part(nameof(jiujingObj));
        qupiqiObj = Part(nameof(qupiqiObj));
        youshabuObj = Part(nameof(youshabuObj));
        yanshuiObj = Part(nameof(yanshuiObj));
        kuochuanggongjuObj = Part(nameof(kuochuanggongjuObj));
        chongxixiaoduObj = Part(nameof(chongxixiaoduObj));
        zhenxianObj = Part(nameof(zhenxianObj));
        fengzhenObj = Part(nameof(fengzhenObj));
        baozha1Obj = Part(nameof(baozha1Obj));
    }
}
