using Sudoku.Game.UI.Effects;
using Sudoku.Game.UI.Images;

namespace Sudoku.Game.Progress.Badges.Views;

/// <summary>Draws one badge, and can be told to draw another of its kind.</summary>
public abstract class Badge : Component
{
    private bool shinning;

    public Image? mainImage { get; init; }
    public Badge_Parameters? myParameters { get; private set; }

    /// <summary>The saved record, which only the views on the badge board have.</summary>
    public BadgeData? myData { get; set; }

    public float myScale => 1;

    public void Initialize(Badge_Parameters parameters)
    {
        myParameters = parameters;
        Show(parameters);
        initShine();
    }

    public virtual void ChangeSprite(Sprite? sprite)
    {
        mainImage?.Sprite = sprite;
        GetShine()?.myImage.Sprite = sprite;
    }

    public void ChangeSprite(string key) => ChangeSprite(ImageDictionary.GetImage(key));

    public abstract Shiner? GetShine();

    /// <summary>Sweeps a light across the badge once, unless one is already on its way.</summary>
    public void AnimateShine(float? delay = null, float? time = null)
    {
        if (shinning || GetShine() is not { } shine)
        {
            return;
        }

        shinning = true;
        shine.OnEndShine += ShineFinished;
        shine.FirstDelay = delay ?? shine.FirstDelay;
        shine.Speed = 1 / time ?? shine.Speed;
        shine.Node.Active = true;
    }

    protected abstract void Show(Badge_Parameters badge);

    protected virtual void initShine() => GetShine()?.Node.Active = false;

    protected override void OnDisabled() => ShineFinished();

    /// <summary>The colour of that number, counted from 1; clear when the list has none.</summary>
    protected static Color ColorOf(IReadOnlyList<Color> colors, int number) => colors.ElementAtOrDefault(number - 1);

    private void ShineFinished()
    {
        shinning = false;
        if (GetShine() is { } shine)
        {
            shine.OnEndShine -= ShineFinished;
            shine.Node.Active = false;
        }
    }
}
