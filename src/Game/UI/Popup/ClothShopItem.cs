namespace PancakeDays.Game.UI.Popup;

/// <summary>One outfit of the wardrobe: worn, wearable, locked by level or locked by videos.</summary>
public sealed class ClothShopItem : Component
{
    public Label? clothNameTxt;
    public Image? icon;
    public SceneObject? changeBtn;
    public SceneObject? videoBtn;
    public Label? unlockVideoText;
    public SceneObject? levelBtn;
    public Label? unlockLevelText;
    public SceneObject? currentTxt;
    public SceneObject? lockImage;

    /// <summary>The row's record; set by <see cref="Setup"/>.</summary>
    public ClothData cloth = new();

    /// <summary>Key of the videos watched for this outfit.</summary>
    public string VideoCountKey => cloth.id + GameData.VideoCountSuffix;

    /// <summary>The worn outfit's id, as the main screen reads it.</summary>
    public static string CurrentOutfit() => GameData.LoadValue(GameData.OutfitKey, Texts.DefaultOutfitId);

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
        clothNameTxt = PanelParts.Text(GameObject, nameof(clothNameTxt));
        icon = PanelParts.Part(GameObject, nameof(icon))?.GetComponent<Image>();
        changeBtn = PanelParts.Bind(GameObject, nameof(changeBtn), OnChangeCloth);
        videoBtn = PanelParts.Bind(GameObject, nameof(videoBtn), OnVideoClick);
        unlockVideoText = PanelParts.Text(GameObject, nameof(unlockVideoText));
        levelBtn = PanelParts.Bind(GameObject, nameof(levelBtn), OnLevelBtnClick);
        unlockLevelText = PanelParts.Text(GameObject, nameof(unlockLevelText));
        currentTxt = PanelParts.Part(GameObject, nameof(currentTxt));
        lockImage = PanelParts.Part(GameObject, nameof(lockImage));
    }

    public void Setup(ClothData data)
    {
        FindParts();
        cloth = data;
        PanelParts.SetText(clothNameTxt, data.name);
        if (icon != null)
        {
            icon.SpritePath = Texts.OutfitSpriteFolder + data.id + Texts.OutfitIconSuffix;
        }

        Refresh();
    }

    public void Refresh()
    {
        PanelParts.Show(changeBtn, false);
        PanelParts.Show(videoBtn, false);
        PanelParts.Show(levelBtn, false);
        PanelParts.Show(currentTxt, false);
        PanelParts.Show(lockImage, false);

        if (CurrentOutfit() == cloth.id)
        {
            PanelParts.Show(currentTxt, true);
            return;
        }

        switch (cloth.clothType)
        {
            case UnlockType.Unlock:
                PanelParts.Show(changeBtn, true);
                break;
            case UnlockType.Level:
                var locked = GameData.GetPlayerLevel() < cloth.unlockValue;
                PanelParts.Show(levelBtn, locked);
                PanelParts.Show(lockImage, locked);
                PanelParts.Show(changeBtn, !locked);
                PanelParts.SetText(unlockLevelText, Texts.Format(Texts.OutfitUnlockLevelFormat, cloth.unlockValue));
                break;
            case UnlockType.Video:
                var watched = GameData.LoadValue(VideoCountKey, 0);
                if (watched < cloth.unlockValue)
                {
                    PanelParts.Show(videoBtn, true);
                    PanelParts.Show(lockImage, true);
                    PanelParts.SetText(unlockVideoText, Texts.Format(Texts.VideoProgressFormat, watched, cloth.unlockValue));
                }
                else
                {
                    PanelParts.Show(changeBtn, true);
                }

                break;
        }
    }

    public void OnChangeCloth()
    {
        GameData.SaveValue(GameData.OutfitKey, cloth.id);
        SoundService.Instance?.PlaySfx(SfxType.cloth);
        GameData.RaiseClothChanged();
    }

    public void OnVideoClick() => RewardedAdService.Instance?.ShowRewardedVideo(OnVideoReward);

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

    public void OnLevelBtnClick() =>
        GameController.Instance?.ShowToast(Texts.Format(Texts.OutfitUnlockLevelFormat, cloth.unlockValue));
}
