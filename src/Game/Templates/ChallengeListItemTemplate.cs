/*
 * Builds one race row, hidden until something shows it, with a lock box after the start button at
 * the same position. Named renames the button's inner label, so that the text can be found under a
 * name of its own.
 */
namespace PancakeDays.Game.TemplateBuilders;

/// <summary>One race row: rival picture, name and pace, and the start button under its lock.</summary>
public static class ChallengeListItemTemplate
{
    /// <summary>
    /// The lock is 262 × 132 over a 250 × 120 button, so it reaches 6 past each edge and leaves
    /// nothing of the button uncovered.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Box("ChallengeListItem", (900, 220), Theme.CreamDeep,
                Ui.Image("icon", Texts.ChallengeIcon, (170, 170), x: -345),
                Ui.Text("nameTxt", Texts.ResetText, Theme.BodySize, x: -60, y: 40, box: (400, 70), align: TextAlign.Left, wrap: false),
                Ui.Text("capacityText", Texts.ResetText, Theme.SmallSize, x: -60, y: -40, box: (400, 60), color: Theme.InkSoft, align: TextAlign.Left),
                Ui.Button("challengeBtn", Texts.ChallengeStartLabel, (250, 120), x: 300)
                    .Named("challengeBtnText"),
                Ui.Box("lockImage", (262, 132), Theme.InkSoft, at: (300, 0),
                        Ui.Image("lockIcon", Texts.LockSprite, (90, 90))))
            .With<ChallengeListItem>()
            .Hidden();

    // The button's label is the row's start text.
    private static SceneObject Named(this SceneObject button, string labelName)
    {
        var label = button.Find("label");
        // A button without a child called "label" passes through unchanged.
        if (label != null)
        {
            label.Name = labelName;
        }

        return button;
    }
}
