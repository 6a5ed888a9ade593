/*
 * Assembles the level map in either of two forms, paged or freely dragged. Build makes the pages,
 * the page buttons or edge arrows, and the view, and hands them to the camera's scroll manager.
 * The marker and the blocker follow, since the map manager requires them along with the camera,
 * and the header comes last because its buttons call the map manager. The layer, the camera, the
 * pages and the marker are returned as separate nodes, so the pages and the marker are not
 * children of the screen layer.
 */
using Sudoku.Game.Flow.Home;
using Sudoku.Game.Menus.Levels.Map.Pages;
using Sudoku.Game.Menus.Levels.Map.Preview;
using Sudoku.Game.Menus.Levels.Map.Scrolling;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.Progress.Quests.Screens;
using Sudoku.Game.Progress.Stars;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.UI.Adaptation;
using Sudoku.Game.UI.Gestures;
using Sudoku.Game.UI.Particles;

namespace Sudoku.Game.Menus.Levels.Map;

/// <summary>The levels as a map: pages of tiles in the world, a camera over them, and the header in front.</summary>
public static class LevelMapScene
{
    /// <summary>
    /// Both zoom limits are half heights of the camera's view, so the smaller number is the closer
    /// look. The farthest is half the canvas's world height, which shows one canvas from top to
    /// bottom, and the camera starts there.
    /// </summary>
    private const float PinchSpeed = 0.15f;
    private const float NearestZoom = 2.5f;
    private const float FarthestZoom = TileCanvas.WorldHeight / 2;

    /// <param name="isPaged">Pages are turned one at a time, instead of lying in one long strip that is dragged.</param>
    public static IEnumerable<Node> Build(bool isPaged)
    {
        // A quest divides the tiles after this number; null means that there is no quest to place.
        int? questAfter = LevelsMenuManager_Template.CurrentLevelsQuest?.TileToPlaceAfter;
        // The camera and the scene below must hold these same page objects, or the camera would
        // steer over pages other than those on show.
        var pages = PageLook.BuildAll(DBReader_Template.GetMaxTile(), questAfter, isPaged);
        // The free map has no page buttons. They stay null there, and the null-conditional calls
        // further down skip them.
        var previous = isPaged ? PageButton("Earlier", Art.Back, Anchor.BottomLeft) : null;
        var next = isPaged ? PageButton("Later", Art.Forward, Anchor.BottomRight) : null;
        // The arrows are found again by the names Above and Below when the camera is set up, so a
        // name must be changed in both places.
        var view = new Node("View",
                previous,
                next,
                isPaged ? null : Arrow("Above", Anchor.Top, 90),
                isPaged ? null : Arrow("Below", Anchor.Bottom, -90))
            .Fill(0, Measures.HeaderHeight, 0, 0);

        // The pages stretch, so the same ones serve both orientations.
        var camera = new LevelsMenuScrollManager
        {
            Mode = isPaged ? ScrollManagerScrollModeEnum.Fixed : ScrollManagerScrollModeEnum.FreeScrollBETA,
            TileCanvases_Portrait = pages,
            TileCanvases_Landscape = pages,
            PreviousPageButton_Portrait = previous?.Require<TButton>(),
            NextPageButton_Portrait = next?.Require<TButton>(),
            Min_Portrait_Zoom = NearestZoom,
            Min_Landscape_Zoom = NearestZoom,
            Max_Portrait_Zoom = FarthestZoom,
            Max_Landscape_Zoom = FarthestZoom,
            Zoom_Speed_Portrait = PinchSpeed,
            Zoom_Speed_Landscape = PinchSpeed,
            TopArrow = view.Child("Above"),
            BottomArrow = view.Child("Below"),
            CustomView = true,
            CustomViewRT = view,
            UseLerp = false,
            InertiaLifetime = 1,
            InertiaThreshold = 0.04f,
            DragSpeedToCancelClicks = 0.3f,
        };
        previous?.WhenClicked(camera.GoToPreviousPage);
        next?.WhenClicked(camera.GoToNextPage);

        var marker = Marker(out var flier);
        // Starts hidden, because an active blocker means that an unlock show is running and
        // PlayUnlockSequence would then do nothing.
        var blocker = new Node("PlayerBlocker").With(new HitArea()).Hidden();
        var map = new LevelsMenuManager { PlayerBlocker = blocker, MapCamera = camera, Marker = flier };
        return
        [
            Make.Layer("LevelMap", Layers.Screen)
                .Add(new Node("SafeArea", view, Header(map)), blocker, TileDialog.Build())
                .With(new SafeAreaHelper(), new ThemedBackdrop(), TouchManager.ForPaging(), map),
            new Node("Camera").With(new Camera { HalfHeight = FarthestZoom }, new ResolutionChecker(), camera),
            new Node("Pages").Add(pages.Select(page => page.Node)),
            marker,
            Make.PopUps([QuestsPage.ForPlay(), .. SettingsPage.PopUps()]),
            RewardParticles.Build(),
        ];
    }

    /// <summary>
    /// The paper starts one header height above the header and is two high, so it ends at the
    /// header's lower edge and also fills the strip above the safe area.
    /// </summary>
    private static Node Header(LevelsMenuManager map) => new("Header",
        Make.Box("Paper", Tone.Background).Top(-Measures.HeaderHeight, 2 * Measures.HeaderHeight),
        Make.ToolBar(
            [Make.IconButton("Home", Art.Home).WhenClicked(map.BackToMenu)],
            StarCounter.Build(),
            [Make.IconButton("Quests", Art.Flag).WhenClicked(map.LoadQuestUIScene), MenuBar.SettingsButton()]),
        Make.Band(Tone.Levels, Strings.Levels));

    private static Node PageButton(string name, Sprite icon, Vector2 corner) => Make.RoundButton(name, icon).Silent()
        .Place(corner, Measures.Margin, 44, Measures.ButtonHeight, Measures.ButtonHeight)
        .With(new FadesWhenDisabled());

    /// <summary>
    /// The icon points right, so 90 degrees turn it up for Above and -90 turn it down for Below.
    /// </summary>
    private static Node Arrow(string name, Vector2 edge, float degrees)
    {
        var arrow = Make.Icon(Art.Forward, Tone.Quiet).Named(name).Place(edge, 0, 16, 56, 56);
        arrow.Rotation = degrees;
        return arrow;
    }

    /// <summary>
    /// The wakes are children of the plane, so they travel and turn with it. The flier is handed
    /// out because the map manager directs it during an unlock.
    /// </summary>
    private static Node Marker(out PlayerMapParticle flier)
    {
        var plane = new Node("Marker", Wake("WakeLeft").As(out var left), Wake("WakeRight").As(out var right),
            Make.Picture("Plane", Art.PaperPlane)).Sized(104).PassingPointer();
        flier = new PlayerMapParticle { Particle = plane, EffectLeft = left, EffectRight = right, YOffset = -0.7f };
        return new Node("Player", plane).With(flier);
    }

    private static Node Wake(string name) => new Node(name)
        .With(new ParticleEmitter { Rate = 16, Size = 14, Speed = 20, Lifetime = 0.5f, Loops = true, PlaysOnEnable = true })
        .Tinted(Tone.Star)
        .Place(Anchor.Left, 0, 0, 8, 16);
}
