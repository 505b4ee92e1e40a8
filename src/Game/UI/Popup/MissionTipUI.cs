namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// The mission banner: the current chapter's name and tip pop in, stay 3 s and shrink away. Not a panel:
/// no dimmed background, and it lets the fingers through so play goes on under it.
/// </summary>
public sealed class MissionTipUI : Component
{
    public const float PopSeconds = 0.2f;
    public const float ShownSeconds = 3f;

    public Label title = null!;
    public Label tip = null!;

    /// <summary>Shrinks the banner and destroys it when it is gone.</summary>
    public void Close()
    {
        var banner = Banner;
        if (banner == null)
        {
            OnShrunk();
            return;
        }

        banner.KillTweens();
        banner.ScaleTo(0f, PopSeconds).SetEase(Ease.Linear).OnComplete(OnShrunk);
    }

    public void OnShrunk() => GameObject.Destroy();

    private RectTransform? Banner => title.GameObject.Parent?.Rect;

    protected override void Awake()
    {
        title = PanelParts.Part<Label>(GameObject, nameof(title));
        tip = PanelParts.Part<Label>(GameObject, nameof(tip));
    }

    protected override void OnEnable()
    {
        SoundService.Instance?.PlaySfx(SfxType.click);
        Banner?.ScaleTo(1f, PopSeconds).SetEase(Ease.Linear);

        var chapters = GameController.GetSettings().GetPlotData();
        var index = GameData.playerInfo.currentPlot;
        if (index >= 0 && index < chapters.Count)
        {
            title.Text = chapters[index].name;
            tip.Text = chapters[index].tip;
        }
        else
        {
            Engine.Diagnostics.Log.Warning($"MissionTipUI: chapter {index} has no record; the banner stays blank");
        }

        Invoke(nameof(Close), ShownSeconds);
    }
}
