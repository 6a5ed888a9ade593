/*
 * Picks one theme element from the current game mode and paints all target graphics with the
 * colour that the given theme holds for it. The mode is read only when Paint runs, so a change of
 * mode alone does not recolour anything here.
 */
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>Paints graphics in the colour of the current game mode.</summary>
public sealed class ChallengeColorSwitcher : ThemeSwitcher
{
    public required IReadOnlyList<Graphic> TargetGraphics { get; init; }

    protected override void Paint(ThemeItem theme)
    {
        // Modes other than Custom and Challenge, Menu among them, share the normal colour.
        var element = GameModeManager.GameMode switch
        {
            GameModeEnum.Custom => ThemeColors.Top_BG_Custom,
            GameModeEnum.Challenge => ThemeColors.Top_BG_Challenge,
            _ => ThemeColors.Top_BG_Normal,
        };
        foreach (var graphic in TargetGraphics)
        {
            graphic.Color = theme.GetElementColorByName(element.Name, element.Source);
        }
    }
}
