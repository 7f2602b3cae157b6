namespace CoinFrenzil.Platform.Scenes;

/// <summary>
/// A named thing in the world or on the interface, with children and components. Layout code builds it off stage;
/// its components come to life when it enters the scene, by <see cref="Scene.Add"/> or under a parent that is there.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private bool active = true;

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        Name = name;
        foreach (var child in children)
            Add(child);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: on the interface a later child covers an earlier one.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>This object's own switch. Cleared, it and its children are hidden and their components rest.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshShown();
        }
    }

    /// <summary>In the scene and <see cref="Active"/>, as are all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root, it stays when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Makes an object the last child of this one, keeping its local placement, and answers it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        if (IsDestroyed)
            child.Destroy();
        else if (IsInScene && !child.IsInScene)
            Enter([child]);
        else
            child.RefreshShown();
        return child;
    }

    public void SendToBack() => SiblingIndex = 0;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>The descendant at a path of names such as "panel/lb_title", shown or not.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var child = children.Find(candidate => candidate.Name == name);
        return slash < 0 ? child : child?.Find(path[(slash + 1)..]);
    }

    /// <summary>Like <see cref="Find"/>, for a child that the layout is known to have.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new KeyNotFoundException($"{Path} has no child {path}.");

    /// <summary>This object and everything below it, parents first.</summary>
    /// <remarks>Walked often, as every search of the scene walks it, and so by one enumerator rather than one a level.</remarks>
    public IEnumerable<SceneObject> Tree()
    {
        Stack<SceneObject> toVisit = [];
        toVisit.Push(this);
        while (toVisit.TryPop(out var item))
        {
            yield return item;
            for (var i = item.children.Count - 1; i >= 0; i--)
                toVisit.Push(item.children[i]);
        }
    }

    /// <summary>Ends this object and its children at once. Doing it twice does no harm.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.End();
        DestroyChildren();
        Detach();
        IsInScene = IsShown = false;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    /// <summary>All the objects are in place before the first component is told, so that each can find the others.</summary>
    internal static void Enter(IEnumerable<SceneObject> tops)
    {
        var entering = tops.SelectMany(top => top.Tree()).ToList();
        foreach (var item in entering)
        {
            item.IsInScene = true;
            item.IsShown = item.active && item.Parent?.IsShown != false;
        }
        foreach (var component in entering.SelectMany(item => item.components).ToList())
            component.Create();
    }

    private void Detach()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsInScene)
            App.Current.Stage.Roots.Remove(this);
        Parent = null;
    }

    private void RefreshShown()
    {
        var shown = IsInScene && active && Parent?.IsShown != false;
        if (shown == IsShown)
            return;

        IsShown = shown;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
    }
}
