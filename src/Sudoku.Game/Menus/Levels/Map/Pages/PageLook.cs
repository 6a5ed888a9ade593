using Sudoku.Game.Menus.Levels.Map.Tiles;
using Sudoku.Game.Progress.Quests.Map;

namespace Sudoku.Game.Menus.Levels.Map.Pages;

/// <summary>Builds the pages of the map: paper, landmarks, the dashed path and the tiles along it.</summary>
public static class PageLook
{
    private const float Unit = TileCanvas.Height / TileCanvas.WorldHeight;

    private static readonly Vector2 DesignSize =
        new(TileCanvas.Height * Measures.ScreenWidth / Measures.ScreenHeight, TileCanvas.Height);

    /// <summary>A colour for each of the landmarks.</summary>
    private static readonly Tone[] Accents =
    [
        Tone.Daily, Tone.Books, Tone.Custom, Tone.Levels, Tone.Books, Tone.Levels,
        Tone.Daily, Tone.Books, Tone.Custom, Tone.Levels, Tone.Daily, Tone.Custom,
    ];

    /// <summary>The hidden pages for so many tiles, one below the other from the origin down.</summary>
    /// <param name="questAfter">The tile after which the map's quest stands, if there is one.</param>
    public static List<TileCanvas> BuildAll(int tiles, int? questAfter, bool isPaged) =>
    [
        .. Enumerable.Range(1, Math.Max(tiles, 0)).Chunk(Trail.Tiles).Select((numbers, index) => Page(
            index,
            numbers,
            Trail.Of(index, isPaged),
            quests: questAfter is { } after && numbers.Contains(Math.Max(after, 1)) ? [after] : [],
            isLast: numbers[^1] == tiles)),
    ];

    private static TileCanvas Page(int index, int[] numbers, Trail trail, int[] quests, bool isLast)
    {
        // The path begins at the map's first tile and ends at its last.
        var (leadIn, leadOut) = (index == 0 ? 0 : 1, isLast ? 0 : 1);
        CatmullRomSpline curve = new() { positions = trail.Stops[(1 - leadIn)..(1 + numbers.Length + leadOut)], resolution = 12 };
        var tiles = new Node("Tiles").With(new TileButtonsPanel(), new TileButtonsPanel_EditorHelper
        {
            StartNumber = numbers[0],
            NumberOfTiles = numbers.Length,
            LineToFollow = curve,
            DistributionMode = TileDistributionEnum.Points,
            SkipAtStart = leadIn,
            SkipAtEnd = leadOut,
            QuestOnThisPage = quests,
            TileBlueprint = (number, place) => TileLook.Build(number).At(place),
            QuestBlueprint = after => QuestTile.Build(after).At(trail.Bays[^1]),
        });
        var page = new Node($"Page {index + 1}", tiles).Sized(DesignSize.X, DesignSize.Y)
            .Moved(0, -index * TileCanvas.WorldHeight);
        page.Scale = new Vector2(1 / Unit);
        var landmarks = trail.Bays.SkipLast(quests.Length).Select((bay, i) => Landmark(index * trail.Bays.Length + i).At(bay));
        return page.Hidden().With(new Canvas { Mode = CanvasMode.World }).Attach(new TileCanvas
        {
            Scenery = () => [Make.Box("Image", Tone.Background).Add(Edge()).Add(landmarks).With(new Canvas()), Path(curve)],
        });
    }

    /// <summary>The shade that a sliding page throws on the one beneath.</summary>
    private static Node Edge() =>
        Make.Box("Edge", Tone.Shadow).Between(Anchor.BottomLeft, Anchor.TopLeft, new Edges(-14, 0, 2, 0));

    private static Node Path(CatmullRomSpline curve) => new Node("Path")
        .With(
            new Polyline { Thickness = 13, Dashed = true, Spacing = 22 },
            new MapLine { myLine = curve, OriginalResolution = DesignSize },
            new MapLineAnimated { speed = 9 })
        .Tinted(Tone.BoxLine)
        .Faded(0.45f);

    private static Node Landmark(int number)
    {
        Tone accent = Accents[number % Accents.Length];
        return new Node("Landmark",
                Make.Picture("Ground", Art.Meadow).Tinted(accent.Soft()),
                Make.Icon(Art.Landmarks[number % Art.Landmarks.Count], accent, 230))
            .Sized(480, 320);
    }

    /// <summary>Anchors a node at a point of the trail, so that it stays on the path when the page is stretched.</summary>
    private static Node At(this Node node, Vector2 point)
    {
        node.AnchorMin = node.AnchorMax = Anchor.Center + point * Unit / DesignSize;
        return node;
    }
}
