namespace PancakeDays.Game.UI.Popup;

/// <summary>One finished picture in the printer's gallery; a click shows it large in the viewer.</summary>
public sealed class GalleryTile : Component
{
    public string picturePath = "";
    public Image? viewerImage;
    public SceneObject? viewer;

    public void OnClick()
    {
        SoundService.Instance?.PlaySfx(SfxType.click);
        if (viewerImage != null)
        {
            viewerImage.SpritePath = picturePath;
        }

        viewer?.SetActive(true);
    }

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnClick);
}
