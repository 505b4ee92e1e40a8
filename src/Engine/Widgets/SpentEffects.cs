namespace PancakeDays.Engine.Widgets;

/// <summary>
/// The objects an effect has made that hide when they are done: a hidden one is handed out again instead of a
/// new object, so a steady stream of effects makes no garbage.
/// </summary>
internal sealed class SpentEffects
{
    private readonly List<SceneObject> _made = [];

    /// <summary>A hidden object to show again, or null when every one is still playing.</summary>
    public SceneObject? Take()
    {
        for (var i = _made.Count - 1; i >= 0; i--)
        {
            var o = _made[i];
            if (o.IsDestroyed)
            {
                _made.RemoveAt(i);
            }
            else if (!o.ActiveSelf)
            {
                return o;
            }
        }

        return null;
    }

    public void Add(SceneObject made) => _made.Add(made);
}
