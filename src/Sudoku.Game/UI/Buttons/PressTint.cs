using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.UI.Buttons;

/// <summary>Blends graphics to other colours while the <see cref="TButton_Extended"/> of its node is held.</summary>
public abstract class PressTint : Component
{
    private Routine? animCor;
    private bool tinted;

    /// <summary>The seconds of game time that one blend takes.</summary>
    public float time { get; set; }

    public TButton_Extended ButtonInstance => field ??= Node.Require<TButton_Extended>();

    protected override void OnEnabled()
    {
        ThemeManager.OnThemeChanged += OnThemeChanged;
        ButtonInstance.OnAnimDown += AnimDown_Listener;
        ButtonInstance.OnAnimUp += AnimUp_Listener;
    }

    protected override void OnDisabled()
    {
        ThemeManager.OnThemeChanged -= OnThemeChanged;
        ButtonInstance.OnAnimDown -= AnimDown_Listener;
        ButtonInstance.OnAnimUp -= AnimUp_Listener;

        // A button whose click hides it would otherwise come back looking pressed.
        animCor?.Stop();
        if (tinted)
        {
            BlendTowards(reverse: true)(1);
        }
    }

    protected abstract void OnThemeChanged(ThemeItem newTheme);

    /// <summary>
    /// The graphics with their pressed colours or, in reverse, their resting ones. Absent graphics are skipped.
    /// </summary>
    protected abstract (Graphic? Graphic, Color Color)[] Targets(bool reverse);

    private void AnimDown_Listener() => _Anim(reverse: false);

    private void AnimUp_Listener() => _Anim(reverse: true);

    private void _Anim(bool reverse)
    {
        animCor?.Stop();
        animCor = Run(Steps.Over(time, BlendTowards(reverse)));
    }

    private Action<float> BlendTowards(bool reverse)
    {
        var blends = Array.ConvertAll(Targets(reverse), target => (target.Graphic, target.Graphic?.Color, target.Color));
        return share =>
        {
            tinted = !reverse || share < 1;
            foreach (var (graphic, from, to) in blends)
            {
                graphic?.Color = share < 1 ? Color.Lerp(from ?? to, to, share) : to;
            }
        };
    }
}
