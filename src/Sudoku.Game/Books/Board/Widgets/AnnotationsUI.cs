/*
 * Draws the notes key from the tableau's annotation flag, and flips that flag on a click. A click
 * only calls SetAnnotations; the text, colour and pencil follow when the status event reaches the
 * listener, so the key shows the mode that was reported, not the one it asked for.
 */
using Sudoku.Game.Classic.Pad;
using Sudoku.Game.Puzzles.Board;

namespace Sudoku.Game.Books.Board.Widgets;

/// <summary>The key that switches between writing digits and writing notes.</summary>
public sealed class AnnotationsUI : GC_Satelite
{
    public required Image ImageAnotations { get; init; }
    public required Label OnOffText { get; init; }

    public void ToggleAnnotations()
    {
        SoundSystem.Play(Sounds.Click);
        if (tableau.AnnotationsActive)
        {
            Deactive();
        }
        else
        {
            Active();
        }
    }

    public void Active() => tableau.SetAnnotations(true);

    public void Deactive() => tableau.SetAnnotations(false);

    protected override void Initialize(GEvent_GC_InitializeSatelites info) => UpdateUI(tableau.AnnotationsActive);

    protected override void RegisterListeners()
    {
        Listeners.Add<GEvent_Sudoku2_Gameplay_AnnotationsStatusChanged>(mode => UpdateUI(mode.AnnotationsActive));
        // The theme handler gets no mode, so it reads the flag again and takes the colours and
        // sprite afresh.
        Listeners.AddTheme(_ => UpdateUI(tableau.AnnotationsActive));
    }

    private void UpdateUI(bool active) => (OnOffText.Text, OnOffText.Color, ImageAnotations.Sprite) = active
        ? ("ON", Anotations.anotationActivatedColor, Art.PencilOn)
        : ("OFF", Anotations.anotationDeactivatedColor, Art.Pencil);
}
