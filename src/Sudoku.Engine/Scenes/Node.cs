namespace Sudoku.Engine.Scenes;

/// <summary>
/// An element of a scene's tree: a rectangle with components and children, which are drawn in order. A new node is in
/// no scene, so nothing on it runs until it is added to one or to a live parent.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;
    private bool active = true;

    public Node(string name, params ReadOnlySpan<Node?> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public Scene? Scene => Root.rootOf;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. Switching it on wakes and enables its subtree within the call.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            FollowParent();
        }
    }

    /// <summary>True in a loaded scene when the node and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The opacity of the whole subtree.</summary>
    public float Alpha { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Lets the pointer through the whole subtree.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The place among the siblings; the last is drawn on top.</summary>
    public int Index
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
            {
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                LayoutPass.Request(Parent);
                Screen.Invalidate(Parent);
            }
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void BringToFront() => Index = int.MaxValue;

    /// <summary>Appends children; a null stands for a part that this screen goes without.</summary>
    public Node Add(params ReadOnlySpan<Node?> nodes)
    {
        foreach (Node? node in nodes)
        {
            node?.SetParent(this);
        }

        return this;
    }

    public Node Add(IEnumerable<Node?> nodes) => Add(nodes.ToArray().AsSpan());

    /// <summary>Adds the component and returns it. On an active node it wakes and is enabled within the call.</summary>
    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.Node = this;
        component.FollowNode();
        return component;
    }

    /// <summary>Moves the node to the end of another's children, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        }

        Matrix3x2 world = LocalToWorld;
        Vector2 size = Size;
        Rehome(parent, parent is null ? Scene : null);
        if (keepWorldPlace)
        {
            Restore(world, size);
        }

        FollowParent();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first component of that class or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or a descendant.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].active ? children[i].GetBelow<T>(includeInactive) : null;
        }

        return found;
    }

    public IEnumerable<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and its descendants, in drawing order.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (Node child in node.children)
            {
                if (includeInactive || child.active)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>The direct child of that name.</summary>
    public Node? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>The first descendant of that name, active or not.</summary>
    public Node? Find(string name) => Subtree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>Destroys the subtree at the end of the frame's updates.</summary>
    public void Destroy() => Stage.Later(DestroyNow);

    public void DestroyNow() => DestroyAll([this]);

    public override string ToString() => Path;

    /// <summary>Disables everything before it destroys anything, so that a disabling component still finds the others.</summary>
    internal static void DestroyAll(Node[] roots)
    {
        foreach (Node root in roots)
        {
            root.Active = false;
        }

        foreach (Node root in roots)
        {
            foreach (Node node in root.Subtree())
            {
                Array.ForEach(node.components.ToArray(), component => component.Retire());
                node.IsDestroyed = true;
            }

            root.Rehome(null, null);
        }
    }

    /// <summary>
    /// Makes the nodes roots of the scene. All count as active before the first one wakes, so that searches find them.
    /// </summary>
    internal static void Enter(Scene scene, params ReadOnlySpan<Node> roots)
    {
        List<Component> affected = [];
        foreach (Node root in roots)
        {
            root.Rehome(null, scene);
            root.Spread(affected);
        }

        Notify(affected);
    }

    internal void Forget(Component component) => components.Remove(component);

    private static void Notify(List<Component> affected)
    {
        // Canvases go first: they give their subtrees the sizes that the other components read on waking.
        affected.FindAll(component => component is Camera or Canvas).ForEach(component => component.FollowNode());
        affected.ForEach(component => component.FollowNode());
    }

    private void Rehome(Node? parent, Scene? scene)
    {
        if (ActiveInTree)
        {
            LayoutPass.Request(this);
            Screen.Invalidate(this);
        }

        Parent?.children.Remove(this);
        rootOf?.RootList.Remove(this);
        (Parent, rootOf) = (parent, scene);
        parent?.children.Add(this);
        scene?.RootList.Add(this);
        Reshape();
        if (ActiveInTree)
        {
            LayoutPass.Request(this);
            Screen.Invalidate(this);
        }
    }

    private bool ShouldBeActive => active && !IsDestroyed && (Parent?.ActiveInTree ?? rootOf is not null);

    private void FollowParent()
    {
        if (ActiveInTree != ShouldBeActive)
        {
            List<Component> affected = [];
            Spread(affected);
            LayoutPass.Request(this);
            Notify(affected);
        }
    }

    private void Spread(List<Component> affected)
    {
        if (ActiveInTree == ShouldBeActive)
        {
            return;
        }

        ActiveInTree = !ActiveInTree;
        affected.AddRange(components);
        foreach (Node child in children)
        {
            child.Spread(affected);
        }
    }

    private bool Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
        {
            return false;
        }

        field = value;
        if (ActiveInTree)
        {
            Screen.Invalidate(this);
        }

        return true;
    }
}
