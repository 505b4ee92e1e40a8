using System.Globalization;

namespace PancakeDays.Game.UI.Popup;

/// <summary>One chapter row of the story list: its number, its name and a mark once it is passed.</summary>
public sealed class PlotListItem : Component
{
    public Label nameTxt = null!;
    public Image icon = null!;
    public SceneObject arrive = null!;
    public Label indexText = null!;

    private bool found;

    public void Setup(PlotData plot)
    {
        // The list sets its rows up when it is enabled, which may come before a row has woken.
        if (!found)
        {
            FindParts();
        }

        arrive.SetActive(plot.index < GameData.playerInfo.currentPlot);
        nameTxt.Text = plot.name;
        indexText.Text = (plot.index + 1).ToString(CultureInfo.InvariantCulture);
    }

    protected override void Awake()
    {
        if (!found)
        {
            FindParts();
        }
    }

    private void FindParts()
    {
        found = true;
        nameTxt = PanelParts.Part<Label>(GameObject, nameof(nameTxt));
        icon = PanelParts.Part<Image>(GameObject, nameof(icon));
        arrive = PanelParts.Part(GameObject, nameof(arrive));
        indexText = PanelParts.Part<Label>(GameObject, nameof(indexText));
    }
}
