namespace PancakeDays.Game.UI.Popup;

/// <summary>A found-thing slot: its icon stays hidden until a thing fills it with its picture and description.</summary>
public sealed class FindExceptionItem : Component
{
    public Image icon = null!;
    public Label tipText = null!;

    private const float FoundTextX = 42f;
    private const float FoundTextWidth = 160f;

    private bool bound;

    public void SetFound(string description, Sprite? picture)
    {
        Bind();
        icon.GameObject.SetActive(true);
        icon.Sprite = picture;

        // The empty slot's mark sits in the middle; a found thing's words sit right of its picture.
        tipText.GameObject.Rect.AnchoredPosition = new Vector2(FoundTextX, 0f);
        tipText.GameObject.Rect.Size = new Vector2(FoundTextWidth, tipText.GameObject.Rect.Height);
        tipText.Text = description;
    }

    protected override void Awake() => Bind();

    private void Bind()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        icon = PanelParts.Part<Image>(GameObject, nameof(icon));
        tipText = PanelParts.Part<Label>(GameObject, nameof(tipText));
    }
}
