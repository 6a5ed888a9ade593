using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk.Covers;

/// <summary>Which cover serves which books.</summary>
public sealed class KioskVisualsSettings : SettingsAsset
{
    public const string PathFromResources = "KioskVisualSettings";

    public required IReadOnlyList<KioskVisualsSet> Visuals { get; init; }
}

/// <param name="Blueprint">Builds a cover, with a <see cref="KioskUIBookVisuals"/> on its top node.</param>
/// <param name="MinBookID">The first book with this cover. It serves until a later set takes over.</param>
public sealed record KioskVisualsSet(GameModeEnum GameMode, Func<Node>? Blueprint, int MinBookID = 1);
