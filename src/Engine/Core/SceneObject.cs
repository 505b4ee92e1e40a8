namespace PancakeDays.Engine.Core;

/// <summary>
/// An object of the scene: a name, a tag, an active flag, ordered children and components.
/// Every object carries a <see cref="RectTransform"/>. Sibling order is draw order (last drawn last, hit first).
/// </summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private bool _wasActiveInHierarchy;
    private bool _destroyQueued;

    public SceneObject(string name)
    {
        Name = name;
        Rect = new RectTransform();
        Rect.Attach(this);
        _components.Add(Rect);
    }

    internal SceneObject(string name, Stage stage)
        : this(name)
    {
        Stage = stage;
        _activeInHierarchy = true;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public RectTransform Rect { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The stage the object is on; null while it is detached.</summary>
    public Stage? Stage { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroy has been called; the object goes at the end of the frame.</summary>
    public bool IsDestroyQueued => _destroyQueued;

    internal bool Dying { get; private set; }

    public bool ActiveSelf
    {
        get => _activeSelf;
        set => SetActive(value);
    }

    /// <summary>Active itself, with every ancestor active, on a stage.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public SceneObject GetChild(int index) => _children[index];

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        _activeSelf = active;
        RefreshActivation();
    }

    public void AddChild(SceneObject child) => child.SetParent(this, false);

    /// <summary>Moves this object under <paramref name="parent"/> as its last child (null detaches it).</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (IsDestroyed || parent?.IsDestroyed == true || parent == this)
        {
            return;
        }

        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                Log.Warning($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
                return;
            }
        }

        Vector3 worldPos = default;
        float worldRot = 0;
        Vector2 worldScale = default;
        if (keepWorldPosition)
        {
            worldPos = Rect.WorldPosition;
            worldRot = Rect.WorldEulerZ;
            worldScale = Rect.LossyScale;
        }

        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        SetStage(parent?.Stage);
        RectTransform.Touch();

        if (keepWorldPosition)
        {
            var parentRot = parent?.Rect.WorldEulerZ ?? 0f;
            var parentScale = parent?.Rect.LossyScale ?? Vector2.One;
            var e = Rect.LocalEulerAngles;
            Rect.LocalEulerAngles = new Vector3(e.X, e.Y, worldRot - parentRot);
            var s = Rect.LocalScale;
            Rect.LocalScale = new Vector3(
                parentScale.X == 0 ? s.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? s.Y : worldScale.Y / parentScale.Y,
                s.Z);
            Rect.WorldPosition = worldPos;
        }

        RefreshActivation();
    }

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null || IsDestroyed)
        {
            return;
        }

        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        RectTransform.Touch();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a path of names separated by '/'. Inactive children count.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var c in current._children)
            {
                if (!c.IsDestroyed && c.Name == part)
                {
                    next = c;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>The first descendant with this name, depth first in sibling order. Inactive ones count.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            if (c.Name == name)
            {
                return c;
            }

            var found = c.FindDeep(name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Adds a component; on an object active in the hierarchy it wakes (and enables) at once.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        if (typeof(T) == typeof(RectTransform))
        {
            return (T)(Component)Rect;
        }

        var c = new T();
        if (IsDestroyed)
        {
            Log.Warning($"AddComponent<{typeof(T).Name}> on destroyed object '{Name}' ignored.");
            return c;
        }

        c.Attach(this);
        _components.Add(c);
        if (_activeInHierarchy && !Dying)
        {
            c.EnsureAwake();
            c.RefreshEnabled();
        }

        return c;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>This object's component of type <typeparamref name="T"/>, else the first in its descendants (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (IsDestroyed || (!includeInactive && !_activeInHierarchy))
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (IsDestroyed || (!includeInactive && !_activeInHierarchy))
        {
            return;
        }

        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                results.Add(t);
            }
        }

        foreach (var child in _children)
        {
            child.GetComponentsInChildren(results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Destroys this object and its children at the end of the frame. Calling it again does nothing.</summary>
    public void Destroy()
    {
        if (_destroyQueued || IsDestroyed)
        {
            return;
        }

        _destroyQueued = true;
        if (Stage != null)
        {
            Stage.QueueDestroy(this);
        }
        else
        {
            DestroyNow();
        }
    }

    /// <summary>Carries out the destruction: disable calls, then destroy calls, then the object leaves its parent.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDying();
        RefreshActivation();
        RunDestroyCalls();
        Parent?._children.Remove(this);
        Parent = null;
        RectTransform.Touch();
    }

    private void MarkDying()
    {
        Dying = true;
        foreach (var c in _children)
        {
            c.MarkDying();
        }
    }

    private void RunDestroyCalls()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].RunDestroy();
        }

        IsDestroyed = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RunDestroyCalls();
        }
    }

    private void SetStage(Stage? stage)
    {
        if (Stage == stage)
        {
            return;
        }

        Stage = stage;
        foreach (var c in _children)
        {
            c.SetStage(stage);
        }
    }

    /// <summary>
    /// Recomputes the active state of this subtree and makes the wake, enable and disable calls it implies. The
    /// whole subtree's state is settled first, so a component woken or enabled here already sees its children
    /// active, and an object it creates under them wakes at once.
    /// </summary>
    internal void RefreshActivation()
    {
        SettleActiveState();
        RunActivationCalls();
    }

    private void SettleActiveState()
    {
        _wasActiveInHierarchy = _activeInHierarchy;
        _activeInHierarchy = _activeSelf && !Dying && Stage != null &&
            (Parent == null ? Stage.Root == this : Parent._activeInHierarchy);
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].SettleActiveState();
        }
    }

    // Safe to run again on an object a nested refresh has already handled: waking happens once, and enable and
    // disable calls only on a real change.
    private void RunActivationCalls()
    {
        if (_wasActiveInHierarchy && !_activeInHierarchy && Stage != null)
        {
            // Routines end with the object: deactivation stops them, as destruction does.
            foreach (var c in _components)
            {
                Stage.Routines.StopAll(c);
            }
        }

        _wasActiveInHierarchy = _activeInHierarchy;
        for (var i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (_activeInHierarchy)
            {
                c.EnsureAwake();
            }

            c.RefreshEnabled();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RunActivationCalls();
        }
    }

    public override string ToString() => Name;
}
