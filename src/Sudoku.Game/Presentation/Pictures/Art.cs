/*
 * Gives each icon one shared sprite, requested by its path name when the class is initialized. The
 * initializers of the other partial declarations of Art run in that same step, so an exception in
 * one of them makes the static fields of the whole class unusable. The order between those
 * declarations is not defined, so no initializer here may read a field from another of them.
 */
namespace Sudoku.Game.Presentation.Pictures;

/// <summary>The pictures in <c>content/art</c>. These are the icons, drawn in white so that a theme can tint them.</summary>
public static partial class Art
{
    public static readonly Sprite Back = Sprite.Named("icons/back");
    public static readonly Sprite Book = Sprite.Named("icons/book");
    public static readonly Sprite Calendar = Sprite.Named("icons/calendar");
    public static readonly Sprite Chart = Sprite.Named("icons/chart");
    public static readonly Sprite Check = Sprite.Named("icons/check");
    public static readonly Sprite Clock = Sprite.Named("icons/clock");
    public static readonly Sprite Close = Sprite.Named("icons/close");
    /// <summary>
    /// The erase key while it is switched off; EraseOn is a separate picture, not a tint of this
    /// one.
    /// </summary>
    public static readonly Sprite Erase = Sprite.Named("icons/erase");
    public static readonly Sprite Flag = Sprite.Named("icons/flag");
    public static readonly Sprite Forward = Sprite.Named("icons/forward");
    /// <summary>
    /// A single icon, unrelated to the array in Gauges, which is built again from the
    /// "dialogs/gauge-" names at each read.
    /// </summary>
    public static readonly Sprite Gauge = Sprite.Named("icons/gauge");
    public static readonly Sprite Help = Sprite.Named("icons/help");
    public static readonly Sprite Hint = Sprite.Named("icons/hint");
    public static readonly Sprite Home = Sprite.Named("icons/home");
    public static readonly Sprite Info = Sprite.Named("icons/info");
    public static readonly Sprite Levels = Sprite.Named("icons/levels");
    public static readonly Sprite Lock = Sprite.Named("icons/lock");
    public static readonly Sprite Medal = Sprite.Named("icons/medal");
    public static readonly Sprite Minus = Sprite.Named("icons/minus");
    public static readonly Sprite More = Sprite.Named("icons/more");
    public static readonly Sprite Pause = Sprite.Named("icons/pause");
    /// <summary>
    /// The pencil key while it is switched off, paired with PencilOn in the same way as Erase with
    /// EraseOn.
    /// </summary>
    public static readonly Sprite Pencil = Sprite.Named("icons/pencil");
    public static readonly Sprite Play = Sprite.Named("icons/play");
    public static readonly Sprite Plus = Sprite.Named("icons/plus");
    public static readonly Sprite Restart = Sprite.Named("icons/restart");
    public static readonly Sprite Settings = Sprite.Named("icons/settings");
    public static readonly Sprite Share = Sprite.Named("icons/share");
    public static readonly Sprite Skip = Sprite.Named("icons/skip");
    /// <summary>
    /// White like the other icons, so it needs a tint to look golden; GoldStar brings its own
    /// colours.
    /// </summary>
    public static readonly Sprite Star = Sprite.Named("icons/star");
    public static readonly Sprite Trophy = Sprite.Named("icons/trophy");
    public static readonly Sprite Undo = Sprite.Named("icons/undo");
    public static readonly Sprite Video = Sprite.Named("icons/video");
}
