namespace Sudoku.Platform.Device;

/// <summary>What toasts and alerts share. They belong to the device, so one slate look serves over both themes.</summary>
internal static class DeviceLook
{
    public const int AlertOrder = 32_000;
    public const int ToastOrder = AlertOrder + 1;

    public static readonly Color Slate = Color.Parse("#39425A");
    public static readonly Color Accent = Color.Parse("#9DBCFF");
    public static readonly Color Ink = Color.Parse("#11141B");

    /// <summary>A layer above every scene, on the 1080x1920 measures of the game.</summary>
    public static Node Layer(string name, int order, params ReadOnlySpan<Node?> content) =>
        new Node(name, content).With(new Canvas { Order = order }, new CanvasScaler { DesignSize = new(1080, 1920) });

    public static Label Message(string text, float size) =>
        new() { Text = text, Size = size, Wrap = true, Balanced = true, Rich = false, Color = Color.White };
}
