namespace PancakeDays.Game.TemplateBuilders;

/// <summary>The toast: a dark translucent pill with white text, stored inactive, kept above the panels. It lets the pointer through.</summary>
public static class ToastTemplate
{
    public static SceneObject Build() =>
        Ui.Node(Texts.ToastObjectName, (860, 130),
                Ui.Text(Texts.ToastTextName, Texts.ResetText, Theme.BodySize, box: (800, 120), color: Theme.White))
            .With<RoundedBox>(box =>
            {
                box.Color = Theme.ToastFill;
                box.Radius = 65f;
                box.RaycastTarget = false;
            })
            .With<ToastOnTop>()
            .Hidden();
}
