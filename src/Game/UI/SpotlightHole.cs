namespace PancakeDays.Game.UI;

/// <summary>One rectangular hole of the spotlight: knows its rectangle (overlay world space) and says when it changes.</summary>
public abstract class SpotlightHole(bool isDynamic)
{
    /// <summary>The overlay refreshes this hole every frame.</summary>
    public bool isDynamic = isDynamic;

    /// <summary>Raised by the shape when its rectangle changes.</summary>
    public event Action? changed;

    /// <summary>Recomputes the rectangle and raises <see cref="changed"/> when it differs.</summary>
    public abstract void Refresh();

    /// <summary>The current rectangle: x, y (bottom-left), width, height.</summary>
    public abstract CanvasRect GetRect();

    protected void RaiseChanged() => changed?.Invoke();
}
