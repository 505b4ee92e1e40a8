namespace PancakeDays.Game.UI.Popup.minigame;

/// <summary>
/// The one result of every mini-game: the loss view at once, or a one-second win animation and then the win
/// view. Leaving closes the game beneath and then this panel.
/// </summary>
public sealed class MinigameResultUI : PopupPanel
{
    public const float WinEffectSeconds = 1f;
    public static readonly Vector3 BannerStart = new(609f, -500f, 0f);
    public const float BannerEndX = 225f;

    public SceneObject winObj = null!;
    public SceneObject loseObj = null!;
    public SceneObject bgObj = null!;
    public SceneObject winEffectObj = null!;
    public PopupPanel? gamePanel;

    private bool bound;

    /// <summary>Keeps the game that ended and shows the view of its result (called before the panel wakes).</summary>
    public void ShowResult(bool win, PopupPanel game)
    {
        Bind();
        gamePanel = game;
        if (!win)
        {
            bgObj.SetActive(true);
            winEffectObj.SetActive(false);
            winObj.SetActive(false);
            loseObj.SetActive(true);
            return;
        }

        bgObj.SetActive(false);
        winObj.SetActive(false);
        loseObj.SetActive(false);
        if (winEffectObj is not { ChildCount: >= 2 })
        {
            OnWinEffectDone();
            return;
        }

        winEffectObj.SetActive(true);
        var picture = winEffectObj.GetChild(0).Rect;
        picture.LocalScale = Vector3.Zero;
        picture.ScaleTo(1f, WinEffectSeconds);
        var banner = winEffectObj.GetChild(1).Rect;
        banner.LocalPosition = BannerStart;
        banner.MoveX(BannerEndX, WinEffectSeconds).OnComplete(OnWinEffectDone);
    }

    public void OnWinEffectDone()
    {
        bgObj.SetActive(true);
        winObj.SetActive(true);
        loseObj.SetActive(false);
        winEffectObj.SetActive(false);
    }

    public void Leave()
    {
        gamePanel?.Close();
        Close();
    }

    protected override void Awake() => Bind();

    private void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        winObj = Part(nameof(winObj));
        loseObj = Part(nameof(loseObj));
        bgObj = Part(nameof(bgObj));
        winEffectObj = Part(nameof(winEffectObj));

        // Each view has its own leave button.
        PanelParts.Bind(winObj, "leaveButton", Leave);
        PanelParts.Bind(loseObj, "leaveButton", Leave);
    }
}
