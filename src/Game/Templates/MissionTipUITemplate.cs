namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The mission banner near the top of the screen: a small badge, the chapter's name and its tip. It starts
/// shrunk to nothing (the banner pops it in) and lets every finger through.
/// </summary>
public static class MissionTipUITemplate
{
    public static SceneObject Build()
    {
        var root = Ui.Stretch("MissionTip",
                Ui.Card("banner", (940, 300), at: (0, 560),
                        Ui.Box("badge", (240, 70), Theme.Berry, at: (0, 150),
                                Ui.Text("badgeText", Texts.MissionTipBadge, Theme.CaptionSize, box: (230, 64), color: Theme.White)),
                        Ui.Text("title", Texts.ResetText, Theme.HeadingSize, y: 50, box: (880, 80)),
                        Ui.Text("tip", Texts.ResetText, Theme.SmallSize, y: -70, box: (860, 140), color: Theme.InkSoft)))
            .With<MissionTipUI>()
            .Hidden();

        root.Find("banner")!.Rect.LocalScale = System.Numerics.Vector3.Zero;
        foreach (var graphic in root.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            graphic.RaycastTarget = false;
        }

        return root;
    }
}
