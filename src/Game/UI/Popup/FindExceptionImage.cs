using PancakeDays.Engine.Input;

namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// A tappable thing of the odd-things picture. A numbered thing turns its image opaque white and announces its
/// number on every tap; a cover only swaps itself for what it hides.
/// </summary>
public sealed class FindExceptionImage : Component, IPointerClickHandler
{
    /// <summary>The thing's number, 1 to 12.</summary>
    public int index;

    /// <summary>A cover: tapping it shows <see cref="hideForShow"/> instead and never counts as a find.</summary>
    public bool isClickHide;

    public SceneObject? hideForShow;

    /// <summary>A tap on the thing (also what a pointer click does).</summary>
    public void OnClick()
    {
        if (isClickHide)
        {
            GameObject.SetActive(false);
            hideForShow?.SetActive(true);
            return;
        }

        var image = GetComponent<Graphic>();
        if (image != null)
        {
            image.Color = new Color(1f, 1f, 1f, 1f);
        }

        GameData.RaiseExceptionFound(index);
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        // A closing scene (or one frozen under a non-interactable group) takes no more finds.
        if (CanvasGroup.IsInteractable(Owner))
        {
            OnClick();
        }
    }
}
