/*
 * Shows one outfit and handles its buttons. Setup stores the record and calls Refresh, which picks
 * the visible controls from the saved worn outfit, the player's level and the saved video count.
 * The buttons write those saved values: changing clothes stores the outfit id and raises an event,
 * while a watched video raises the count and refreshes the row. Nothing about the lock is kept in
 * the row itself, so Refresh must run after such a change for the row to show it.
 */
namespace PancakeDays.Game.UI.Popup;

/// <summary>One outfit of the wardrobe: worn, wearable, locked by level or locked by videos.</summary>
public sealed class ClothShopItem : Component
{
    public Label clothNameTxt = null!;
    public Image icon = null!;
    public SceneObject changeBtn = null!;
    public SceneObject videoBtn = null!;
    public Label unlockVideoText = null!;
    public SceneObject levelBtn = null!;
    public Label unlockLevelText = null!;
    public SceneObject currentTxt = null!;
    public SceneObject lockImage = null!;

    /// <summary>The row's record; set by <see cref="Setup"/>.</summary>
    public ClothData cloth = new();

    /// <summary>Key of the videos watched for this outfit.</summary>
    public string VideoCountKey => cloth.id + GameData.VideoCountSuffix;

    /// <summary>The worn outfit's id, as the main screen reads it.</summary>
    public static string CurrentOutfit() => GameData.LoadValue(GameData.OutfitKey, Texts.DefaultOutfitId);

    /// <summary>
    /// Set by the first FindParts, whether it came from Setup or Awake, so the click handlers are
    /// bound once.
    /// </summary>
    private bool found;

    protected override void Awake() => FindParts();

    // Rows made while their panel is still waking are set up before they wake themselves.
    private void FindParts()
    {
        if (found)
        {
            return;
        }

        found = true;
        clothNameTxt = PanelParts.Part<Label>(GameObject, nameof(clothNameTxt));
        icon = PanelParts.Part<Image>(GameObject, nameof(icon));
        changeBtn = PanelParts.Bind(GameObject, nameof(changeBtn), OnChangeCloth);
        videoBtn = PanelParts.Bind(GameObject, nameof(videoBtn), OnVideoClick);
        unlockVideoText = PanelParts.Part<Label>(GameObject, nameof(unlockVideoText));
        levelBtn = PanelParts.Bind(GameObject, nameof(levelBtn), OnLevelBtnClick);
        unlockLevelText = PanelParts.Part<Label>(GameObject, nameof(unlockLevelText));
        currentTxt = PanelParts.Part(GameObject, nameof(currentTxt));
        lockImage = PanelParts.Part(GameObject, nameof(lockImage));
    }

    /// <summary>
    /// Can be called again with another record: the parts are kept, and Refresh hides whatever the
    /// previous one showed.
    /// </summary>
    public void Setup(ClothData data)
    {
        FindParts();
        cloth = data;
        clothNameTxt.Text = data.name;
        icon.SpritePath = Texts.OutfitSpriteFolder + data.id + Texts.OutfitIconSuffix;

        Refresh();
    }

    /// <summary>
    /// Hides every control first, then shows those for the current state, so nothing lingers from
    /// an earlier one.
    /// </summary>
    public void Refresh()
    {
        changeBtn.SetActive(false);
        videoBtn.SetActive(false);
        levelBtn.SetActive(false);
        currentTxt.SetActive(false);
        lockImage.SetActive(false);

        // Being worn comes before any lock: the worn outfit shows only its label, even if its
        // level or video condition is not met.
        if (CurrentOutfit() == cloth.id)
        {
            currentTxt.SetActive(true);
            return;
        }

        switch (cloth.clothType)
        {
            case UnlockType.Unlock:
                changeBtn.SetActive(true);
                break;
            case UnlockType.Level:
                // Reaching the level is enough: with an unlockValue of 5, level 4 is locked and
                // level 5 can change.
                var locked = GameData.GetPlayerLevel() < cloth.unlockValue;
                levelBtn.SetActive(locked);
                lockImage.SetActive(locked);
                changeBtn.SetActive(!locked);
                unlockLevelText.Text = Texts.Format(Texts.OutfitUnlockLevelFormat, cloth.unlockValue);
                break;
            case UnlockType.Video:
                // The lock is decided from the count, not from the flag OnVideoReward sets; a
                // missing count reads as 0.
                var watched = GameData.LoadValue(VideoCountKey, 0);
                if (watched < cloth.unlockValue)
                {
                    videoBtn.SetActive(true);
                    lockImage.SetActive(true);
                    unlockVideoText.Text = Texts.Format(Texts.VideoProgressFormat, watched, cloth.unlockValue);
                }
                else
                {
                    changeBtn.SetActive(true);
                }

                break;
        }
    }

    /// <summary>
    /// Saves before raising the event, so a listener that reads CurrentOutfit already gets the new
    /// id. This row is not refreshed here.
    /// </summary>
    public void OnChangeCloth()
    {
        GameData.SaveValue(GameData.OutfitKey, cloth.id);
        SoundService.Instance?.PlaySfx(SfxType.cloth);
        GameData.RaiseClothChanged();
    }

    public void OnVideoClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

    /// <summary>
    /// Counts one finished video. With an unlockValue of 3 and 2 watched, the count becomes 3, the
    /// outfit's flag is set, and Refresh swaps the video button for the change button.
    /// </summary>
    public void OnVideoReward()
    {
        var watched = GameData.LoadValue(VideoCountKey, 0) + 1;
        GameData.SaveValue(VideoCountKey, watched);
        if (watched >= cloth.unlockValue)
        {
            GameData.SetFlag(cloth.id);
        }

        Refresh();
    }

    /// <summary>
    /// Only explains the required level in a toast; it changes nothing, and Refresh shows its
    /// button only while the level is too low.
    /// </summary>
    public void OnLevelBtnClick() =>
        GameController.Instance?.ShowToast(Texts.Format(Texts.OutfitUnlockLevelFormat, cloth.unlockValue));
}
