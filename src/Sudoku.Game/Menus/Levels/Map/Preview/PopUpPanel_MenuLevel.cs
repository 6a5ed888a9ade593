namespace Sudoku.Game.Menus.Levels.Map.Preview;

/// <summary>The game's tile pop-up: the tile's number under a picture of the stretch of the map that it is in.</summary>
public sealed class PopUpPanel_MenuLevel : PopUpPanel_MenuLevel_Template
{
    private const int TilesPerPicture = 5;
    private const int DecoratedPicture = 2;

    /// <summary>For each picture, which of the three places of the marker suits it.</summary>
    private static readonly int[] MarkerPlaces = [2, 2, 2, 1, 2, 2, 0, 1, 2, 0, 0, 1];

    /// <summary>The title and its copies.</summary>
    public required IReadOnlyList<Label> Titles { get; init; }

    public required Image Picture { get; init; }
    public required Node Decoration { get; init; }
    public required IReadOnlyList<Node> Markers { get; init; }

    protected override void Present(int tileNumber, int openLevels)
    {
        foreach (Label title in Titles)
        {
            title.Text = $"{tileNumber}.{openLevels}";
        }

        int picture = (tileNumber - 1) / TilesPerPicture;
        bool isPictured = picture < MarkerPlaces.Length;
        Picture.Sprite = isPictured ? Art.Landmarks[picture] : Picture.Sprite;
        Decoration.Active = picture == DecoratedPicture;
        foreach (var (place, marker) in Markers.Index())
        {
            marker.Active = isPictured && place == MarkerPlaces[picture];
        }

        SelectedIndex = openLevels - 1;
    }
}
