/*
 * Draws one tile of the level map in one of three looks: beaten, unlocked or locked.
 * InitializeTileState is the way in, called by the base class when the map hands out states and by
 * Force_Initialize for a state from elsewhere. It first calls Show, which sets colours, the open
 * or locked half and whether the button answers, and then fills stars and counter for the two open
 * looks. The Play methods hand their callbacks on to the animator control and leave the look as it
 * is.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Menus.Levels.Map.Model;

namespace Sudoku.Game.Menus.Levels.Map.Tiles;

/// <summary>The game's tile: a padlock, or stars and a count of its levels.</summary>
public sealed class TileButtonSlate : TileButtonSlate_Template
{
    private const float PulseSpeed = 4;

    public required TButton myButton { get; init; }
    public required InnerTileTwitchAnimatorControl myControl { get; init; }
    public required Label LevelsText { get; init; }
    public required Node LockedGO { get; init; }
    public required Node UnLockedGO { get; init; }
    public required IReadOnlyList<Tinted> ColoredGraphics { get; init; }
    public required IReadOnlyList<Image> Star_images { get; init; }

    public Tone Unlocked_Color { get; init; } = Tone.Levels;
    public Tone Locked_Color { get; init; } = Tone.Locked;
    public Tone Beated_Color { get; init; } = Tone.Card;
    public Sprite Star_sprite { get; init; } = Art.Star;
    public Sprite NoStar_sprite { get; init; } = Art.Star;
    public Sprite Unlocked_Star { get; init; } = Art.OpenStar;
    public Tone Star_BeatedColor { get; init; } = Tone.Star;
    public Tone Star_UnBeatedColor { get; init; } = Tone.ThinLine;
    public Tone Star_UnlockedColor { get; init; } = Tone.Selected;

    public override void InitializeTileState(TileState tileState)
    {
        var levels = tileState.LevelsState_Dictionary.Values;
        LevelText.Text = $"{TileNumber}";
        switch (tileState.State)
        {
            case TileStateEnum.Beated:
                Show(Beated_Color, Tone.Ink, isOpen: true);
                // The stars come from the first level alone. A tile without levels counts as 0,
                // and ShowStars then draws the open stars.
                ShowStars(LevelSession.AmountOfStars(levels.FirstOrDefault()?.Beated ?? 0));
                // This must follow Show, which has just made the button answer. A beaten tile
                // stays closed to presses when the mode is NextLevelForced.
                myButton.Interactable = LevelsMenuManager_Template.UnlockLevelMode != UnlockLevelModeEnum.NextLevelForced;
                LevelsText.Text = $"{levels.Count}/{levels.Count}";
                break;
            case TileStateEnum.Unlocked:
                Show(Unlocked_Color, Tone.OnAccent, isOpen: true);
                ShowStars(0);
                LevelsText.Text = $"{tileState.CompletedLevels.Count}/{levels.Count}";
                break;
            case TileStateEnum.Locked:
                // Stars and counter keep their old content here, because they sit under
                // UnLockedGO, which Show switches off.
                Show(Locked_Color, Tone.Quiet, isOpen: false);
                break;
        }
    }

    /// <summary>Draws a state that need not be the map's.</summary>
    public void Force_Initialize(TileState state) => InitializeTileState(state);

    public void PlayShine(Action? unlock, Action? callback) => myControl.PlayShine(unlock, callback);

    public void PlayUnlock(Action? unlock, Action? callback) => myControl.PlayLongUnlockShake(unlock, callback);

    /// <summary>Looks and sounds like a press, and does nothing else.</summary>
    public void FakeClick()
    {
        myButton.myAnimator?.Speed = PulseSpeed;
        myButton.myAnimator?.Play("pulse");
        SoundSystem.Play(Sounds.Click);
    }

    private void Show(Tone face, Tone ink, bool isOpen)
    {
        (UnLockedGO.Active, LockedGO.Active, myButton.Interactable) = (isOpen, !isOpen, isOpen);
        LevelText.Node.Require<Tinted>().Tone = ink;
        foreach (Tinted graphic in ColoredGraphics)
        {
            graphic.Tone = face;
        }
    }

    /// <summary>
    /// Zero stars is a case of its own: the whole row gets the open star. Otherwise the first ones
    /// are earned, so 2 gives indexes 0 and 1 the beaten colour and index 2 the unbeaten one. The
    /// default sprites for those two are the same, so the colour tells them apart.
    /// </summary>
    private void ShowStars(int earned)
    {
        foreach (var (index, star) in Star_images.Index())
        {
            (star.Sprite, star.Node.Require<Tinted>().Tone) = earned == 0 ? (Unlocked_Star, Star_UnlockedColor)
                : index < earned ? (Star_sprite, Star_BeatedColor)
                : (NoStar_sprite, Star_UnBeatedColor);
        }
    }
}
