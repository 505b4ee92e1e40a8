namespace PancakeDays.Game.UI;

/// <summary>
/// Keeps a toast above every panel of its layer, also above panels opened after it; toasts among themselves keep
/// the order they came in.
/// </summary>
public sealed class ToastOnTop : Component
{
    /// <summary>The message this toast shows, so a repeat of it can take its place.</summary>
    public string message = "";

    protected override void LateUpdate()
    {
        var parent = Owner.Parent;
        if (parent == null)
        {
            return;
        }

        for (var i = Owner.GetSiblingIndex() + 1; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).GetComponent<ToastOnTop>() == null)
            {
                Owner.SetAsLastSibling();
                return;
            }
        }
    }
}
