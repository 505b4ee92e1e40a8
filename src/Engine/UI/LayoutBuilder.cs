namespace PancakeDays.Engine.UI;

/// <summary>Runs the layout groups of a tree, innermost first, so that fitted children are sized before their parents place them.</summary>
internal static class LayoutBuilder
{
    public static void Run(SceneObject o)
    {
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Run(children[i]);
        }

        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is LayoutGroup { EnabledState: true } g)
            {
                g.Arrange();
            }
        }
    }
}
