/*
 * Builds the node tree of the book-opening flight and the panel that drives it. Build makes the
 * cover and the leaf first, because the clips made in Opening capture both, and then sets them in
 * front of the page and the board's picture under one tilting node. The finished pieces go to
 * BookPassingMovingPanel, whose two triggers switch the animator between the closed and the open
 * clip.
 */
using System.Numerics;
using Sudoku.Game.Books.Kiosk.Covers;

namespace Sudoku.Game.Books.Kiosk.Opening;

/// <summary>
/// Builds the book that flies out of the kiosk. Its pages lie on the screen's own layer, where the board, which comes
/// later, is drawn over them; its cover is lifted above both.
/// </summary>
public static class FlyingBook
{
    private const float OpenSeconds = 0.3f;
    private const float PageInset = 9;
    /// <summary>
    /// The leaf is measured from the hinge, so these two lengths must match the page box that Build
    /// fills with the same spine and inset, or the leaf would not cover the page.
    /// </summary>
    private const float PageWidth = BookLook.Width - BookLook.Spine - PageInset;
    private const float PageReach = BookLook.Height / 2 - PageInset;
    private const float BoardHeight = 332;

    private static readonly Vector2 Hinge = new(BookLook.Spine / BookLook.Width, 0.5f);
    /// <summary>
    /// Halfway between the hinge and the right edge, as a share of the width: a hinge at 0.1 would
    /// give (1 + 0.1) / 2 = 0.55. The book pivots here, so it grows about its front and not about
    /// front and spine together.
    /// </summary>
    private static readonly Vector2 MiddleOfFront = new((1 + Hinge.X) / 2, 0.5f);

    public static Node Build(Node previewFrom, out BookPassingMovingPanel panel)
    {
        var cover = new Node("CoverHolder").PivotedAt(Hinge);
        var leaf = Leaf();
        var page = Make.Box("Page", Tone.Background, 5).Fill(BookLook.Spine, PageInset, PageInset, PageInset);
        // BoardPlace gets a width of 0 because its fitter works the width out from the height.
        var book = new Node("FlyingBook",
                new Node("Tilt",
                        new Node("Back", page)
                            .With(new Image { Radius = BookLook.Radius }, out var back).OnFront(BookLook.Width, BookLook.Height),
                        new Node("BoardPlace")
                            .With(new RawImage { Texture = BookPassingGameManager.renderTexture }, out var picture)
                            .With(new AspectFitter { Rule = AspectRule.WidthFromHeight }, out var fitter).OnFront(0, BoardHeight),
                        new Node("Front", leaf, cover).With(new Canvas { Order = Layers.Effects }))
                    .As(out var tilt))
            .With(Opening(cover, leaf), out var animator)
            .Sized(BookLook.Width, BookLook.Height)
            .PivotedAt(MiddleOfFront);

        // The first leg aims to the left of this mark by half of what the book grows, which brings it to the middle.
        var mark = new Node("FirstStop").Sized(0).Moved(180, 40);
        var visuals = new Node("Flight", Veil(), mark, book).PassingPointer().Hidden();
        var layer = Make.Layer("BookOpening", Layers.Screen).Add(visuals);
        panel = new BookPassingMovingPanel
        {
            Visuals = visuals,
            canvasRT = layer,
            targetRT = book,
            rotateTarget = tilt,
            bookVisualParent = cover,
            bookBack = back,
            p1centerRt = mark,
            myAnimator = animator,
            p3AnimatorWaitTime = OpenSeconds,
            p4animTargetRT = fitter.Node,
            fitter = fitter,
            rawImage = picture,
            originalBookRT = previewFrom,
            leftOffset = BookLook.Spine,
        };
        return layer.With(panel);
    }

    /// <summary>Keeps the pointer from the kiosk and from the board alike.</summary>
    public static Node Blocker() => Make.Layer("PlayerBlocker", Layers.Tutorial).With(new HitArea()).Hidden();

    private static Node OnFront(this Node node, float width, float height)
    {
        // Both anchors are the same point, so the size is absolute and does not stretch with the
        // parent.
        node.Between(MiddleOfFront, MiddleOfFront).Size = new Vector2(width, height);
        return node;
    }

    private static Node Veil()
    {
        var veil = Make.Box("Veil", Tone.Background).Faded(0);
        return veil.With(new Animator(new Clip("FadeIn", 0.8f, t => veil.Alpha = Curve.EaseInOut.Evaluate(t))));
    }

    private static Node Leaf()
    {
        // The middle points lie 6% further out than the ends: a y of 100 gives 100, 106, 106, 100.
        // A negative y keeps its sign, so the lower edge bulges downwards.
        static Vector2[] Edge(float y) =>
            [new(0, y), new(PageWidth / 3, y * 1.06f), new(PageWidth * 2 / 3, y * 1.06f), new(PageWidth, y)];

        var sheet = new CurvedImage { Top = Edge(PageReach), Bottom = Edge(-PageReach) };
        // The page gets the same sheet that the node draws. Its starting curvatures must equal the
        // end points set by Edge, or the free edge would jump at the first step.
        return new Node("Leaf").Between(Hinge, Hinge).With(sheet).Tinted(Tone.Locked).Hidden().With(new BookPassingPage
        {
            cui = sheet,
            time = OpenSeconds,
            pageOriginalTopCurvature = PageReach,
            pageOriginalBottomCurvature = -PageReach,
            pageCurvatureOffset = 24,
        });
    }

    private static Animator Opening(Node cover, Node leaf)
    {
        // The hinge is at the screen's edge by now, so a quarter turn takes anything out of sight.
        static Vector2 Turned(float share)
        {
            // A share of 0 gives a scale of (1, 1), 0.5 about (0.71, 1.12) and 1 about (0, 1.17),
            // so the sheet narrows and grows taller as it turns. The cover's share is t * 1.3,
            // which passes 1 at a t of about 0.77; the clamp then holds it edge on while the leaf
            // goes on turning.
            var (sin, cos) = float.SinCosPi(Math.Clamp(share, 0, 1) / 2);
            return new Vector2(Math.Max(cos, 0), 1 + sin / 6);
        }

        // Making the leaf active enables its BookPassingPage, which starts the sag for the same
        // OpenSeconds. Closed makes it inactive again, so that the next opening can start the sag
        // anew.
        return new Animator(
                new Clip("Closed", 0, _ => (cover.Scale, leaf.Active) = (Vector2.One, false)),
                new Clip("Open", OpenSeconds, t => (cover.Scale, leaf.Scale, leaf.Active) = (Turned(t * 1.3f), Turned(t), true))
                {
                    Entered = _ => SoundSystem.Play(Sounds.TurnPage),
                })
            .On(BookPassingMovingPanel.CloseTrigger, to: "Closed")
            .On(BookPassingMovingPanel.OpenTrigger, to: "Open");
    }
}
