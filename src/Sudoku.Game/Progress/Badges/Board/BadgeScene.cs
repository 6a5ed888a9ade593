/*
 * Builds the node tree of the badge screen and wires its parts together. Build makes the layers
 * for placed and carried badges, then the store and the controls, and passes them to
 * BadgeSceneManager, BadgeAutoArrange and DraggerManager, which all work on the same Placed node.
 * The helpers return a subtree and give the inner nodes that other parts need through out
 * parameters. Key stands apart: it makes the button that leads to this scene.
 */
using Sudoku.Game.Menus.Tutorials.Overlay;
using Sudoku.Game.Progress.Badges.Arranging;
using Sudoku.Game.Progress.Badges.Dragging;
using Sudoku.Game.UI.Widgets;

namespace Sudoku.Game.Progress.Badges.Board;

/// <summary>The trophy wall: a pegboard with the owner's name, and under it the store of badges that are not on show.</summary>
public static class BadgeScene
{
    /// <summary>The scale at which badges are drawn here, so that a full collection fits on the board.</summary>
    private const float Zoom = 2 / 3f;

    /// <summary>
    /// The shared pictures reach out by the same margin, so they take in the strip around the
    /// board.
    /// </summary>
    private const float BoardMargin = 20;
    private const float FrameWidth = 14;
    private const float PlateHeight = 100;
    /// <summary>
    /// A Large badge is 450 units a side, which Zoom brings down to 300, so it fits in this height
    /// with 24 to spare.
    /// </summary>
    private const float StoreHeight = 324;
    private const float ControlsHeight = 172;
    private const int NameLimit = 18;

    private static readonly Color PlateFace = Color.Parse("#FFD766");
    private static readonly Color PlateInk = Color.Parse("#5C3700");

    public static IEnumerable<Node> Build()
    {
        // Zoomed stretches the anchors to 1.5 times the parent and scales by 2/3, which covers the
        // parent exactly while children keep their full canvas units.
        var placed = Zoomed("Placed");
        var carried = Zoomed("Carried").PassingPointer();
        // The preset gets the same zoom as Placed and goes into the same area of the board, so the
        // world positions of its slots match the places where badges are put.
        var arrangement = BadgePresets.Wall(Zoomed("Preset"), out var preset);
        // With a single entry, the search for the nearest ratio ends at this preset whatever the
        // board's shape. Another shape needs only another entry.
        var arranger = new BadgeAutoArrange { Content_Board = placed, presetsDic = new() { [BadgePresets.WallRatio] = preset } };
        // Made here because two parts need it: Controls gives it a place, and Store hands it to
        // StoreHints.
        var hint = Make.Text("Hint", Strings.BadgeHint, TextLook.Caption);
        var store = Store(hint, out var row, out var parked, out var receiver);
        var controls = Controls(hint, out var arrange, out var smaller, out var larger);
        var manager = new BadgeSceneManager
        {
            Content_Board = placed,
            ScrollHold_RT = receiver,
            Original_Holder = () => new Node("Holder").With(new LayoutWish()),
            Pool_Holder_Content = row,
            Pool_Holder_Content_Disabled = parked,
            InactiveWhileDragging = [controls],
            badgeAutoArrangeManager = arranger,
        };
        // The buttons are wired last because their handlers need the arranger and the manager, and
        // the manager in turn needs the controls row that holds the buttons.
        arrange.WhenClicked(arranger.AutoArrange);
        smaller.WhenClicked(() => manager.ChangeSizeOfStoreItems(up: false));
        larger.WhenClicked(() => manager.ChangeSizeOfStoreItems(up: true));

        var board = Board(out var share, arrangement, placed);
        var shareButton = Make.IconButton("Share", Art.Share).With(share).WhenClicked(share.ShareBadgeScene);
        var toolBar = Make.ToolBar(
            [Make.IconButton("Back", Art.Back).WhenClicked(BadgeSceneManager.GoHome)],
            Make.Text("Title", Strings.Badges, TextLook.Title),
            [shareButton]);
        // The arranger finds the manager with Node.Require on its own node, so both must be
        // attached to the same one, here the main screen.
        return
        [
            Make.MainScreen("BadgeWall", board, toolBar, controls, store, carried)
                .With(manager, arranger)
                .With(new DraggerManager { Dragging_Content = carried, Board_Content = placed, Store_Content = row }),
            Make.PopUps(),
            ShareTutorial.Build(shareButton),
        ];
    }

    /// <summary>The key in home's tool bar.</summary>
    public static Node Key() => Make.IconButton("Badges", Art.Medal)
        .Add(Make.Dot("Alert").Place(Anchor.TopRight, 14, 18, 32, 32).As(out var marker))
        .With(new badgeButton { NewBadgeNotification = marker })
        .WhenClicked(badgeButton.GoToBadgeScene);

    /// <summary>Covers its parent exactly, with more room inside.</summary>
    private static Node Zoomed(string name) =>
        new(name) { Pivot = Vector2.Zero, AnchorMax = new Vector2(1 / Zoom), Scale = new Vector2(Zoom) };

    private static Node Board(out BadgeShare share, params ReadOnlySpan<Node?> contents)
    {
        var field = NameField();
        // Name field and signature are two plates in the same spot. The signature starts hidden,
        // and BadgeShare gets it as the object to activate for the picture with a name, and the
        // field as one to deactivate.
        var signature = Plate("Signature", Engraving("Name", new Label(), out var name)).Hidden();
        var plain = new Node("Picture").Fill(-BoardMargin);
        // Half of the plate, 50 units, stands above the board's edge, so this picture reaches 20 +
        // 50 = 70 units up where the plain one reaches 20.
        var signed = new Node("SignedPicture").Fill(-BoardMargin, -BoardMargin - PlateHeight / 2, -BoardMargin, -BoardMargin);
        share = new BadgeShare
        {
            ScreenShotTargetRT = plain,
            deactivateObjects = [field],
            ScreenShotTargetRT_WithName = signed,
            YourNameText = name,
            activateObjects_WithName = [signature],
        };
        // The top inset leaves room for the tool bar, the half of the plate that stands out and a
        // gap of 8. The bottom inset of 324 + 172 = 496 leaves room for the store and the
        // controls. The felt's radius is smaller by the frame's width, so that the frame stays
        // even around the corners.
        return Make.Card("Board", Tone.Shelf, Measures.DialogRadius)
            .Add(
                Make.Box("Felt", Tone.Card, Measures.DialogRadius - FrameWidth).Fill(FrameWidth)
                    .Add(Make.Picture("Pegs", Art.Pegs).Tinted(Tone.Locked).Fill(16, 40, 16, 16)),
                new Node("Area", contents).With(new HitArea(), new Tagged(DraggerManager.BOARD_TAG)).Fill(FrameWidth),
                field, signature, plain, signed)
            .Fill(BoardMargin, Measures.ToolBarHeight + PlateHeight / 2 + 8, BoardMargin, StoreHeight + ControlsHeight);
    }

    private static Node NameField()
    {
        // The line's LayoutWish goes to Badges_YourName as `le`, and since the plate fits its
        // width to its contents, a change to that wish resizes the plate.
        var line = new Node("Line",
                Engraving("Text", new Label(), out var text),
                new Node("Caret").With(new Image { Color = PlateInk }).Sized(4, 54).As(out var caret))
            .With(new LayoutWish(), out var width);
        var prompt = Engraving("Prompt", new LocalizationText { Key = Strings.YourName }, out _).Faded(0.82f);
        var pencil = Make.Picture("Pencil", Art.Pencil).Having(out Image icon).Wide(48);
        icon.Color = PlateInk;
        line.Add(prompt);

        var input = new TextField { Label = text, Caret = caret, Placeholder = prompt, Limit = NameLimit };
        var owner = new Badges_YourName { input = input, le = width };
        input.Changed += owner.OnYourValueChanged;
        input.Finished += owner.OnYourNameChanged;
        return Plate("NameField", line, pencil).With(input, owner);
    }

    /// <summary>A brass plate on the board's upper edge, as wide as what it bears.</summary>
    private static Node Plate(string name, params ReadOnlySpan<Node?> parts) => new Node(name,
            new Node("Rim").With(new Image { Radius = 20, Outline = 3, Color = PlateInk.WithAlpha(0.35f) })
                .Fill(9).OutsideLayout())
        .Add(parts)
        .With(new Image { Radius = 28, Color = PlateFace }, new SizeFitter { FitsWidth = true })
        .Lining(10, new Edges(44, 0))
        .Place(Anchor.Top, 0, -PlateHeight / 2, 0, PlateHeight);

    /// <summary>
    /// Accepts a Label or a subclass such as LocalizationText and hands the same object back, so
    /// that a caller can create it in the call and still keep a reference.
    /// </summary>
    private static Node Engraving(string name, Label label, out Label same)
    {
        (same, label.Color) = (label, PlateInk);
        return (TextLook.Strong.In(null) with { Weight = FontWeight.Bold }).Apply(name, label);
    }

    /// <summary>
    /// The stretchy place for the hint takes the spare width and so keeps the size buttons at the
    /// far end. The offset centres the row in the band of ControlsHeight above the store.
    /// </summary>
    private static Node Controls(Node hint, out Node arrange, out Node smaller, out Node larger) => Make.Row("Controls", 18,
            Make.RoundButton("Arrange", Art.Arrange, Tone.Levels).As(out arrange),
            new Node("HintPlace", hint).Stretchy(),
            Make.RoundButton("Smaller", Art.Minus).As(out smaller),
            Make.RoundButton("Larger", Art.Plus).As(out larger))
        .Bottom(StoreHeight + (ControlsHeight - Measures.ButtonHeight) / 2, Measures.ButtonHeight, margin: 40);

    private static Node Store(Node hint, out Node row, out Node parked, out Node receiver)
    {
        // The anchors span the parent's height but no width, at its left edge. The SizeFitter then
        // sets the width from the badges, so the row can grow past the view and be scrolled.
        row = new Node("Row").Between(Vector2.Zero, Vector2.UnitY).With(
            new RowLayout
            {
                Spacing = 24,
                Padding = new Edges(48, 0),
                Align = Alignment.Left,
                SetsWidths = true,
                SetsHeights = true,
            },
            new SizeFitter { FitsWidth = true });
        var scroll = new ScrollView { Content = row, Horizontal = true, Vertical = false };
        // The receiver lies beside the scroll view, not inside it, so ScrollOrHold needs a
        // reference to the view as well as to the catcher.
        receiver = new Node("Receiver").With(new UIRayCastReciever(), out var catcher)
            .With(new ScrollOrHold { myReciever = catcher, myScrollRect = scroll, maxDistance = 20, holdTime = 0.4f });
        // The tag marks this box as the store for DraggerManager, as BOARD_TAG marks the board's
        // area. The mask cuts off the part of the row that runs past the box.
        return Make.Box("Store", Tone.Locked)
            .Add(
                Make.Text("Empty", Strings.BadgeStoreEmpty, TextLook.Caption).Fill(140, 20, 140, 20).As(out var empty),
                Zoomed("View").Add(row).With(scroll),
                new Node("Parked").As(out parked),
                receiver)
            .With(new Tagged(DraggerManager.STORE_TAG), new Mask())
            .With(new StoreHints { Row = row, PuttingAway = empty, TakingOut = hint })
            .Bottom(0, StoreHeight);
    }
}
