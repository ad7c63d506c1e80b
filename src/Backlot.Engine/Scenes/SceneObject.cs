namespace Backlot.Engine.Scenes;

/// <summary>A node of a scene: a name, a layer, a transform, components and children.</summary>
public sealed class SceneObject
{
    readonly List<Component> components = new();
    internal readonly List<SceneObject> childList = new();
    bool activeSelfValue = true;
    SceneObject? parentValue;

    /// <summary>Makes an object at the root of the runtime's active scene, or under <paramref name="parent"/>.</summary>
    public SceneObject(string name, SceneObject? parent = null, Runtime? runtime = null)
    {
        this.runtime = runtime ?? parent?.runtime ?? Runtime.Current ?? throw new InvalidOperationException("No runtime");
        this.name = name;
        transform = new Transform(this);
        if (parent != null) SetParent(parent);
        else this.runtime.Scenes.AddRoot(this, this.runtime.Scenes.activeScene);
    }

    public Runtime runtime { get; }
    public string name { get; set; }
    public int layer { get; set; }
    public string tag { get; set; } = "Untagged";
    public Transform transform { get; }
    public Scene? scene { get; internal set; }

    /// <summary>The template path this object was built from, so a copy runs the recipe again.</summary>
    public string? recipe { get; internal set; }

    public SceneObject? parent => parentValue;
    public IReadOnlyList<SceneObject> children => childList;
    public int childCount => childList.Count;
    public IReadOnlyList<Component> allComponents => components;

    public bool activeSelf => activeSelfValue;
    public bool activeInHierarchy => activeSelfValue && !destroyed && (parentValue?.activeInHierarchy ?? scene != null);
    public bool destroyed { get; internal set; }

    /// <summary>
    /// Goes up whenever what this object and those below it hold changes: an object added, moved, reordered, switched
    /// on or off or destroyed, a component added or removed. Lets a caller keep what it gathered below an object.
    /// </summary>
    public int hierarchyVersion { get; private set; }

    internal void Touch(bool upwards = true)
    {
        for (var o = this; o != null; o = upwards ? o.parentValue : null) o.hierarchyVersion++;
    }

    public SceneObject GetChild(int index) => childList[index];

    public int siblingIndex => parentValue?.childList.IndexOf(this) ?? scene?.roots.IndexOf(this) ?? -1;

    public void SetSiblingIndex(int index)
    {
        var list = parentValue?.childList ?? scene?.roots;
        if (list == null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        parentValue?.Touch();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component configured by <paramref name="configure"/> before any of its hooks run.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new()
    {
        var c = new T();
        c.owner = this;
        configure(c);
        return Attach(c);
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.owner = this;
        return Attach(component);
    }

    T Attach<T>(T component) where T : Component
    {
        component.sequence = runtime.NextSequence();
        components.Add(component);
        Touch();
        runtime.Lifecycle.Added(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].removed) return t;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].removed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        !includeInactive && !activeInHierarchy ? null : FirstBelow<T>(includeInactive);

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        AllBelow(results, includeInactive);
    }

    // Below an object that is active in the hierarchy, a child is so exactly when it is active itself and not destroyed.
    T? FirstBelow<T>(bool includeInactive) where T : class
    {
        if (GetComponent<T>() is { } own) return own;
        for (int i = 0; i < childList.Count; i++)
        {
            var child = childList[i];
            if (!includeInactive && (!child.activeSelfValue || child.destroyed)) continue;
            if (child.FirstBelow<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    void AllBelow<T>(List<T> results, bool includeInactive) where T : class
    {
        GetComponents(results);
        for (int i = 0; i < childList.Count; i++)
        {
            var child = childList[i];
            if (!includeInactive && (!child.activeSelfValue || child.destroyed)) continue;
            child.AllBelow(results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.parentValue)
            if (o.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>Finds a descendant by a slash-separated path of names; inactive objects count.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        // The path is walked a name at a time in place: looking up a panel or a part each frame splits no strings.
        foreach (var range in path.AsSpan().Split('/'))
        {
            var part = path.AsSpan(range);
            SceneObject? next = null;
            for (int i = 0; i < current.childList.Count; i++)
                if (part.SequenceEqual(current.childList[i].name) && !current.childList[i].destroyed) { next = current.childList[i]; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public string path => parentValue == null ? name : parentValue.path + "/" + name;

    public void SetActive(bool active)
    {
        if (activeSelfValue == active) return;
        activeSelfValue = active;
        Touch();
        runtime.Lifecycle.RefreshTree(this);
    }

    /// <summary>Moves the object under a new parent (null: the root of its scene), keeping its local values.</summary>
    public void SetParent(SceneObject? newParent)
    {
        if (newParent == parentValue && (newParent != null || scene != null)) return;
        for (var p = newParent; p != null; p = p.parentValue)
            if (p == this) throw new InvalidOperationException("An object cannot be its own ancestor");
        Detach();
        parentValue = newParent;
        if (newParent != null)
        {
            newParent.childList.Add(this);
            newParent.Touch();
            SetSceneRecursive(newParent.scene);
        }
        else runtime.Scenes.AddRoot(this, runtime.Scenes.activeScene);
        transform.ForceDirty();
        runtime.Lifecycle.RefreshTree(this);
    }

    internal void Detach()
    {
        if (parentValue != null)
        {
            parentValue.childList.Remove(this);
            parentValue.Touch();
        }
        else scene?.roots.Remove(this);
        parentValue = null;
    }

    internal void SetSceneRecursive(Scene? s)
    {
        scene = s;
        for (int i = 0; i < childList.Count; i++) childList[i].SetSceneRecursive(s);
    }

    /// <summary>Destroys the object at the end of the frame; from now on it counts as absent.</summary>
    public void Destroy() => runtime.Lifecycle.Destroy(this);

    public void RemoveComponent(Component component) => runtime.Lifecycle.RemoveComponent(component);

    public override string ToString() => path;
}
