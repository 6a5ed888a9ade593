using Sudoku.Game.Books.Kiosk.Covers;
using Sudoku.Game.Flow;
using Sudoku.Game.UI.Effects;

namespace Sudoku.Game.Progress.Badges.Views;

/// <summary>The badge of a completed book, which shows the book's own cover.</summary>
public sealed class Badge_Kiosk : Badge
{
    private const int FirstBookMode = (int)GameModeEnum.Kiosk_Jigsaw;

    private KioskUIBookVisuals? myVisuals;

    public required Node visualsParent { get; init; }
    public required Shiner shiner { get; init; }

    /// <summary>The number by which a badge knows a book mode; 0 for any other mode.</summary>
    public static int EnumToInt(GameModeEnum mode) => GameModeManager.GetIsKiosk(mode) ? (int)mode - FirstBookMode + 1 : 0;

    /// <summary>The book mode of such a number; the menu for any other number.</summary>
    public static GameModeEnum IntToEnum(int number) =>
        (GameModeEnum)(number - 1 + FirstBookMode) is var mode && GameModeManager.GetIsKiosk(mode) ? mode : GameModeEnum.Menu;

    /// <summary>The wreath around the cover is the same for every book.</summary>
    public override void ChangeSprite(Sprite? sprite)
    {
    }

    public override Shiner GetShine() => shiner;

    protected override void Show(Badge_Parameters badge)
    {
        var mode = IntToEnum(badge.Number1);
        if (myVisuals is { Data: { } shown } && shown.GameMode != mode)
        {
            // At once, or the search below would find it again.
            myVisuals.Node.DestroyNow();
        }

        myVisuals = myVisuals.OrNull() ?? Node.GetBelow<KioskUIBookVisuals>();
        myVisuals?.Node.Active = true;
        myVisuals?.DoVisuals(mode, badge.Number2, alwaysUnlocked: true);
        myVisuals ??= KioskVisualsManager.SpawnVisualsAt(mode, badge.Number2, visualsParent, alwaysUnlocked: true);
    }
}
