namespace Sudoku.Engine.Scenes;

/// <summary>The loaded scenes. Scenes change only between frames, so the code that asks for one finishes undisturbed.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];
    private static readonly List<Scene> Loaded = [];
    private static readonly Scene Kept = new("Kept");
    private static readonly List<SceneLoad> Loads = [];
    private static readonly Queue<Action> Deferred = new();

    /// <summary>Raised when the scene has woken and before it starts.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;
    public static event Action? ActiveSceneChanged;

    public static Scene ActiveScene { get; private set; } = Kept;
    public static IReadOnlyList<Scene> Scenes => Loaded;

    /// <summary>The top nodes of all loaded scenes, then those that outlive scenes.</summary>
    public static IEnumerable<Node> Roots => Loaded.Append(Kept).SelectMany(scene => scene.Roots);

    public static void Define(string name, Func<IEnumerable<Node>> builder) => Builders[name] = builder;

    /// <summary>The scene at a place in the order in which scenes were defined.</summary>
    public static string NameAt(int index) => Builders.Keys.ElementAt(index);

    public static bool IsDefined(string name) => Builders.ContainsKey(name);

    public static Scene? GetScene(string name) => Loaded.Find(scene => scene.Name == name);

    /// <summary>
    /// Loads the scene before the next frame. Unless additive, it replaces all loaded scenes and becomes the active one.
    /// </summary>
    public static void Load(string name, bool additive = false) => LoadAsync(name, additive).Progress = SceneLoad.Ready;

    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        if (!IsDefined(name))
        {
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        }

        Loads.Add(new SceneLoad(name, additive));
        return Loads[^1];
    }

    /// <summary>Destroys the scene at the end of the frame's updates.</summary>
    public static void Unload(string name)
    {
        if (GetScene(name) is { } scene)
        {
            Later(() =>
            {
                Close(scene);
                if (ActiveScene == scene)
                {
                    Activate(Loaded.LastOrDefault(Kept));
                }
            });
        }
    }

    public static void Activate(Scene scene)
    {
        ActiveScene = scene;
        Log.Guard(ActiveSceneChanged);
        Broadcast(Hook.ActiveSceneChange);
    }

    /// <summary>Makes the node a root of the active scene.</summary>
    public static Node Add(Node node)
    {
        Node.Enter(ActiveScene, node);
        return node;
    }

    /// <summary>Lets the node's whole tree outlive every scene. A tree that is in no scene yet comes alive.</summary>
    public static Node Keep(Node node)
    {
        Node.Enter(Kept, node.Root);
        return node;
    }

    /// <summary>The first such component on an active node, whether it has woken yet or not.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        for (int i = 0; i <= Loaded.Count; i++)
        {
            foreach (Node root in (i < Loaded.Count ? Loaded[i] : Kept).RootList)
            {
                if ((includeInactive || root.Active) && root.GetBelow<T>(includeInactive) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllBelow<T>(includeInactive))];

    internal static void Later(Action action) => Deferred.Enqueue(action);

    internal static void RunDeferred()
    {
        while (Deferred.TryDequeue(out var action))
        {
            Log.Guard(action);
        }
    }

    internal static void Broadcast(Hook hook)
    {
        foreach (Component component in FindAll<Component>())
        {
            if (component.IsLive)
            {
                component.Call(hook);
            }
        }
    }

    internal static void AdvanceLoads()
    {
        for (int i = 0, left = Loads.Count; left > 0; left--)
        {
            SceneLoad load = Loads[i];
            if (load is { Progress: SceneLoad.Ready, AllowActivation: true })
            {
                Loads.RemoveAt(i);
                Log.Guard(load, Open);
                load.Complete();
            }
            else
            {
                load.Progress = SceneLoad.Ready;
                i++;
            }
        }
    }

    private static void Open(SceneLoad load)
    {
        Scene scene = new(load.Name);
        if (!load.Additive)
        {
            Array.ForEach(Loaded.ToArray(), Close);
            ActiveScene = scene;
        }

        Loaded.Add(scene);
        Node.Enter(scene, [.. Builders[load.Name]()]);
        if (!load.Additive)
        {
            Activate(scene);
        }

        SceneLoaded?.Invoke(scene);
    }

    private static void Close(Scene scene)
    {
        // What is being destroyed may add to its scene, and that would otherwise run on unseen for good.
        while (scene.Roots.Count > 0)
        {
            Node.DestroyAll([.. scene.Roots]);
        }

        if (Loaded.Remove(scene))
        {
            Log.Guard(() => SceneUnloaded?.Invoke(scene));
        }
    }
}
