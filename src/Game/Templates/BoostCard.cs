namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The card all boost panels share: a round icon badge at the top, the title under it, the panel's own body,
/// and the close button in the corner. Card size 860 × 1000; the body is laid out from the card's centre.
/// </summary>
public static class BoostCard
{
    public const float Width = 860f;
    public const float Height = 1000f;

    public static SceneObject Build(string title, string icon, params SceneObject[] body) =>
        Ui.Card("card", (Width, Height),
                Ui.Box("badge", (220, 220), Theme.CreamDeep, at: (0, 400),
                        Ui.Image("badgeIcon", icon, (160, 160))),
                Ui.Text("titleText", title, Theme.TitleSize, y: 220, box: (780, 100)),
                Ui.CloseButton(380, 450))
            .Add(body);
}
