/*
 * Puts together the nodes of a map tile and the TileButtonSlate that drives them. Build makes the
 * parts first, since the slate needs references to them, then connects the press to slate.Clicked.
 * Animate gives the body its clips, whose timed events call back into the animator control, and
 * Burst makes the particles that the control uses.
 */
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Menus.Levels.Map.Tiles;

/// <summary>Builds a tile of the map, in the units of a page.</summary>
public static class TileLook
{
    private const float Side = 204;
    private const float Radius = 60;
    private const float StarSize = 48;
    /// <summary>
    /// Stars and padlock share this height because they replace each other in the same place.
    /// </summary>
    private const float FooterDrop = -46;

    public static Node Build(int number)
    {
        // The range yields -1, 0 and 1, so the stars stand at -48, 0 and 48.
        Node[] stars =
            [.. Enumerable.Range(-1, 3).Select(i => Make.Icon(Art.Star, Tone.Star, StarSize).Moved(i * StarSize, FooterDrop))];
        // The starting look is a locked one: locked face, padlock showing, open half hidden. It
        // holds until the slate receives a state.
        var body = new Node("Body",
            Make.Box("Shadow", Tone.Shadow, Radius).Moved(0, -8),
            Make.Box("Face", Tone.Locked, Radius).Having(out Tinted face),
            Make.Value("Number", TextLook.Title with { Size = 68 }).Fill(16, 26, 16, 82).Having(out Label numberText),
            Make.Icon(Art.Lock, Tone.Quiet, 52).Named("Locked").Moved(0, FooterDrop).As(out var locked),
            new Node("Open", [.. stars, Counter(out var counter)]).Hidden().As(out var open));
        // The body is a child of the pressable node, so the clips can scale and tilt it without
        // moving the tile itself.
        var tile = new Node($"Tile {number}", body).Sized(Side).Pressable();
        var slate = new TileButtonSlate
        {
            TileNumber = number,
            ListOfLevels = DBReader_Template.GetLevelsAtTile(number) ?? [],
            LevelText = numberText,
            TileImage = face.Node.Require<Image>(),
            LevelsText = counter,
            myButton = tile.Require<TButton>(),
            myControl = Animate(body),
            LockedGO = locked,
            UnLockedGO = open,
            ColoredGraphics = [face],
            Star_images = [.. stars.Select(star => star.Require<Image>())],
        };
        tile.Attach(new TButton_Extended()).OnClick += slate.Clicked;
        return tile.With(slate);
    }

    private static Node Counter(out Label text) => Make.Pill("Tag", Tone.Background)
        .Add(
            new Node("Rim").With(new Image { Radius = Image.Pill, Outline = 3 }).Tinted(Tone.ThinLine),
            Make.Value("Counter", new TextLook(30, FontWeight.Bold, Tone.Quiet)).Having(out text))
        .Place(Anchor.Top, 0, -26, 88, 48);

    private static InnerTileTwitchAnimatorControl Animate(Node body)
    {
        const float Breaking = 0.7f;
        // The control has to exist before the clips, because their events are bound to its
        // methods.
        var control = new InnerTileTwitchAnimatorControl
        {
            lockParticles = Burst(body, "Sparks", Tone.Star, ParticleShape.Dot),
            unlockParticles = Burst(body, "Splinters", Tone.Levels, ParticleShape.Confetti),
        };
        void Pose(float swell, float tilt) => (body.Scale, body.Rotation) = (new Vector2(1 + swell), tilt);
        // Swings up to 9 either way, the given number of full turns while t goes from 0 to 1, and
        // ends level.
        static float Rattle(float t, int times) => 9 * MathF.Sin(t * times * MathF.Tau);
        body.With(control, new Animator(
            new Clip("Idle"),
            new Clip(InnerTileTwitchAnimatorControl.ShineClip, 0.5f, t => Pose(0.18f * Curve.Bump.Evaluate(t), 0))
            {
                Events = [(0.5f, control.StartLockParticles), (0.5f, control.Fire_UnlockCallback), (1, control.FinishPlaying)],
            },
            new Clip(InnerTileTwitchAnimatorControl.UnlockClip, 1.1f, t => Pose(
                0.25f * Curve.Bump.Evaluate(Maths.Progress(Breaking, 1, t)),
                t < Breaking ? t / Breaking * Rattle(t / Breaking, 6) : 0))
            {
                Events =
                [
                    (Breaking, control.StartUnlockParticles), (Breaking, control.Fire_UnlockCallback), (1, control.FinishPlaying),
                ],
            },
            new Clip(InnerTileTwitchAnimatorControl.ShakeClip, 0.35f, t => Pose(0, (1 - t) * Rattle(t, 3)))
            {
                Events = [(1, control.FinishPlaying)],
            }));
        return control;
    }

    private static ParticleEmitter Burst(Node body, string name, Tone tone, ParticleShape shape)
    {
        ParticleEmitter emitter =
            new() { Shape = shape, Burst = 28, Size = 30, Speed = 900, Drag = 4, Lifetime = 0.8f, Duration = 0.1f };
        // As a child of the body, the emitter follows its swell and tilt.
        body.Add(new Node(name).With(emitter).Tinted(tone).Sized(Side / 2).Hidden());
        return emitter;
    }
}
