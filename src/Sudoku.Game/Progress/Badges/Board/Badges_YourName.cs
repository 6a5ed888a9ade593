/*
 * Keeps the name field, the profile's BadgesName and the field's layout width in step.
 */
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Progress.Badges.Board;

/// <summary>The field in which the board's owner writes a name. It grows with its text.</summary>
public sealed class Badges_YourName : Component
{
    private const float EmptyWidth = 260;
    private const float CaretRoom = 25;

    public required TextField input { get; init; }
    public required LayoutWish le { get; init; }

    public void OnYourNameChanged(string text)
    {
        Profile.instance.BadgesName = text;
        OnYourValueChanged(text);
    }

    public void OnYourValueChanged(string text)
    {
        var label = input.Label;
        var letters = text.Sum(letter => label.Font.Advance(letter, label.Size, label.Weight));
        // Letters 300 wide ask for 325. The 260 applies to an empty field only, so a single short
        // letter makes the field narrower than that.
        le.MinWidth = text.Length == 0 ? EmptyWidth : letters + CaretRoom;
    }

    /// <summary>
    /// Fills the field from the profile and measures it, without writing the name back.
    /// </summary>
    protected override void OnEnabled() => OnYourValueChanged(input.Text = Profile.instance.BadgesName);
}
