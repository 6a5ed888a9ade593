namespace Sudoku.Engine.Layout;

/// <summary>A component whose settings bear on the layout, so that changing one asks for a new pass.</summary>
public abstract class LayoutComponent : Component
{
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        if (IsLive)
        {
            LayoutPass.Request(Node);
        }
    }
}
