namespace PancakeDays.Game.TemplateBuilders;

/// <summary>One entry of the treatment's tool bar: a soft tile with the tool's icon and its name under it; a gold ring lights up while it is dragged.</summary>
public static class TreatWoundItemTemplate
{
    public static SceneObject Build() => Ui.Box("TreatWoundItem", (140, 240), Theme.CreamDeep,
            Ui.Box("selectImage", (132, 132), Theme.Gold).At(0, 44).Hidden(),
            Ui.Text("nameText", Texts.ResetText, Theme.MicroSize, y: -76, box: (136, 84)),
            Ui.Image("icon", Texts.ToolScissorsSprite, (118, 118), y: 44, raycast: true))
        .With<TreatWoundItem>();
}
