namespace Sudoku.Engine.Scenes;

/// <summary>A scene on its way. It waits at a progress of 0.9 for as long as its activation is not allowed.</summary>
public sealed class SceneLoad(string name, bool additive)
{
    public const float Ready = 0.9f;

    public event Action? Completed;

    public string Name => name;
    public bool Additive => additive;
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal void Complete()
    {
        Progress = 1;
        Log.Guard(Completed);
    }
}
