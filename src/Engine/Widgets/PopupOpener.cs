using PancakeDays.Engine.Resources;

namespace PancakeDays.Engine.Widgets;

/// <summary>
/// On a button: a click creates the panel template under the canvas's first child (the panel root),
/// activates it and opens the first <see cref="IPopup"/> of the new tree.
/// </summary>
public sealed class PopupOpener : Component
{
    private Button? _button;

    public string TemplatePath { get; set; } = "";

    /// <summary>Creates and opens the panel; returns its root.</summary>
    public SceneObject? OpenPopup()
    {
        var stage = Stage;
        if (stage == null)
        {
            return null;
        }

        var panel = Templates.Instantiate(TemplatePath, stage.PanelRoot);
        panel.SetActive(true);
        panel.GetComponentInChildren<IPopup>()?.Open();
        return panel;
    }

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(OnClick);
    }

    protected override void OnDestroy() => _button?.OnClick.RemoveListener(OnClick);

    private void OnClick() => OpenPopup();
}
