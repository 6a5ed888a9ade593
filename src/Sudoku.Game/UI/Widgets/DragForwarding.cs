namespace Sudoku.Game.UI.Widgets;

/// <summary>An item of a list to choose from: it passes its drags on to the list, and tells a tap from the end of one.</summary>
public sealed class DragForwarding : Component, IDragTarget
{
    private const float SettleTime = 0.1f;

    /// <summary>Stops all items from passing drags on.</summary>
    public static bool NoDrag { get; set; }

    public Node? ViewPortGO { get; init; }
    public required Image myBackIamge { get; init; }
    public required Image myShadowIamge { get; init; }
    public required Label myText { get; init; }
    public Color TextActiveColor { get; set; }
    public Color TextInactiveColor { get; set; }

    /// <summary>A drag is under way, or has only just ended.</summary>
    public bool Dragging { get; private set; }

    public void OnDragStart(PointerEvent pointer) => Forward(target => target.OnDragStart(pointer));

    public void OnDrag(PointerEvent pointer)
    {
        Dragging |= !NoDrag;
        Forward(target => target.OnDrag(pointer));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        Forward(target => target.OnDragEnd(pointer));
        RunAfter(Wait.Seconds(SettleTime), () => Dragging = false);
    }

    /// <summary>Only sounds the tap, unless it ended a drag; the list does the choosing.</summary>
    public void ChangeLanguage(string lang)
    {
        if (!Dragging)
        {
            SoundSystem.Play(Sounds.Click);
        }

        Dragging = false;
    }

    /// <summary>Shows the item as the chosen one, or as one of the others.</summary>
    public void SetActive(bool active)
    {
        myBackIamge.Enabled = myShadowIamge.Enabled = active;
        myText.Color = active ? TextActiveColor : TextInactiveColor;
    }

    private void Forward(Action<IDragTarget> send)
    {
        if (!NoDrag)
        {
            ViewPortGO?.Components.OfType<IDragTarget>().ToList().ForEach(send);
        }
    }
}
