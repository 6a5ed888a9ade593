using Sudoku.Game.Progress.Badges.Arranging;

namespace Sudoku.Game.Progress.Badges.Board;

// The slots of the store, which are made once and used again.
public sealed partial class BadgeSceneManager
{
    private readonly List<Node> Pool_Holder = [];

    /// <summary>Makes a slot, which has a <see cref="LayoutWish"/>.</summary>
    public required Func<Node> Original_Holder { get; init; }

    /// <summary>The row of the store.</summary>
    public required Node Pool_Holder_Content { get; init; }

    public required Node Pool_Holder_Content_Disabled { get; init; }

    /// <summary>The receiver of presses, which has to stay above the row.</summary>
    public required Node ScrollHold_RT { get; init; }

    public void DestroyAllHolders() => Pool_Holder.ForEach(DestroyHolder);

    private static void SetHolderSize(Node holder, BadgeSizeEnum size) =>
        BadgeArrangePreset.SetLayoutElement(holder.Require<LayoutWish>(), size.ToFloat());

    /// <summary>An empty slot at the end of the row.</summary>
    private Node GetHolder()
    {
        var holder = Pool_Holder.Find(holder => holder.Parent != Pool_Holder_Content);
        if (holder is null)
        {
            Pool_Holder.Add(holder = Original_Holder());
        }

        AppendToRow(holder);
        return holder;
    }

    private void AppendToRow(Node holder)
    {
        holder.SetParent(Pool_Holder_Content);
        holder.BringToFront();
        holder.Active = true;
        ScrollHold_RT.BringToFront();
    }

    /// <summary>Takes a slot out of the row. Any other node is left alone.</summary>
    private void DestroyHolder(Node? holder)
    {
        if (holder?.Parent == Pool_Holder_Content)
        {
            holder.Active = false;
            holder.SetParent(Pool_Holder_Content_Disabled);
        }
    }
}
