/*
 * Events only set a target of 0 or 1, and the frame update moves the light's opacity towards it at
 * a steady rate.
 */
using Sudoku.Game.Books.Board.Rules;

namespace Sudoku.Game.Books.Board.Pad;

/// <summary>Fades a key's light in while the finger is on it, and out again.</summary>
public sealed class KeyBoardKeyHighlighter(Node light, float timeToFade = 0.5f) : Component, IKeyBoardComponent
{
    private readonly ListenerGroup listeners = new();

    public float AlphaTarget { get; set; }

    public void Initialize(int digit)
    {
        light.Alpha = AlphaTarget;
        listeners.Add<GEvent_Sudoku2_Gameplay_KeyBoardHighlightNumber>(lit => AlphaTarget = lit.Number == digit ? 1 : 0);
    }

    protected override void OnUpdate()
    {
        float step = Clock.Delta / timeToFade;
        // Limiting the move to one step lands exactly on the target: from 0.95 with a step of 0.1
        // towards 1 it gives 1, not 1.05.
        light.Alpha = Math.Clamp(AlphaTarget, light.Alpha - step, light.Alpha + step);
    }

    protected override void OnDisabled() => listeners.Clear();
}
