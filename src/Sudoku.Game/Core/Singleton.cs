namespace Sudoku.Game.Core;

/// <summary>A component that is reached through its type. The subclasses decide which of several is the one.</summary>
public abstract class SingleInstance<T> : Component
    where T : SingleInstance<T>
{
    private static T? _instance;

    /// <summary>The registered instance, else the first active one in the loaded scenes, even before it wakes.</summary>
    public static T? instance
    {
        get => _instance = Registered ?? Stage.Find<T>();
        set => _instance = value;
    }

    /// <inheritdoc cref="instance"/>
    public static T? i
    {
        get => instance;
        set => instance = value;
    }

    private protected static T? Registered => _instance.OrNull();

    /// <summary>Lets the first instance outlive every scene, and destroys the node of any later one.</summary>
    private protected void ResolveSingleton()
    {
        if ((instance ??= (T)this) == this)
        {
            Stage.Keep(Node);
        }
        else
        {
            Node.Destroy();
        }
    }
}

/// <summary>Persistent if its builder says so; otherwise the one that woke last is the instance.</summary>
public abstract class Singleton<T> : SingleInstance<T>
    where T : Singleton<T>
{
    public bool isPersistent { get; init; }

    protected override void OnWake()
    {
        if (isPersistent)
        {
            ResolveSingleton();
        }
        else
        {
            instance = (T)this;
        }
    }
}

/// <summary>The first one stays for the whole run.</summary>
public abstract class SingletonPersistant<T> : SingleInstance<T>
    where T : SingletonPersistant<T>
{
    protected override void OnWake() => ResolveSingleton();
}

/// <summary>The one that woke first is the instance for as long as it lives; later ones live on unregistered.</summary>
public abstract class SingletonNonPersistant<T> : SingleInstance<T>
    where T : SingletonNonPersistant<T>
{
    protected override void OnWake() => instance = Registered ?? (T)this;
}
