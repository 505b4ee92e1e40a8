namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The reward panel over the dimmed screen: a turning light behind the picture, the reward's text under it,
/// the secretary's speech bubble above it and the blinking hint at the bottom.
/// </summary>
public static class RewardUITemplate
{
    private static readonly Color RewardBackdrop = new(0.05f, 0.03f, 0.02f, 0.9f);

    public static SceneObject Build()
    {
        var root = Ui.Panel<RewardUI>("RewardUI",
                Ui.Text("title", Texts.RewardTitle, Theme.HeroSize, y: 620, color: Theme.Gold),
                Ui.Image("lightObj", Texts.RewardLightSprite, (900, 900), y: 80).With<TurningLight>(),
                Ui.Image("rewardIcon", Texts.RewardDefaultSprite, (300, 300), y: 80),
                Ui.Card("secBubble", (780, 170), at: (0, 420),
                        Ui.Text("secDialogText", Texts.ResetText, Theme.SmallSize, box: (720, 150))).Hidden(),
                Ui.Text("rewardText", Texts.ResetText, Theme.HeroSize, y: -340, color: Theme.White),
                Ui.Text("secAddText", Texts.ResetText, Theme.HeadingSize, y: -440, box: (900, 160), color: Theme.White),
                Ui.Text("tipText", Texts.RewardContinueHint, Theme.BodySize, y: -700, color: Theme.White));

        // The lines a newly hired secretary may say. The reward has no card of its own: a deep backdrop keeps
        // whatever panel lies beneath from showing through its texts.
        var panel = root.GetComponent<RewardUI>()!;
        panel.secDialog = [.. Texts.SecLines];
        panel.backgroundColor = RewardBackdrop;
        return root;
    }
}
