using Sudoku.Game.UI.Blueprints;

namespace Sudoku.Game.UI.Toasts;

/// <summary>A pooled toast view: it breaks its message into lines that fit the screen, and hides after a while.</summary>
public sealed class ToastObject : Component, IPooledView
{
    private const float ScreenMargins = 100;

    private string? oldText;
    private float _timer;
    private bool _waiting;

    /// <summary>Active while the view is in use; whoever takes the view activates it.</summary>
    public required Node MainPanel { get; init; }
    public required Label MainText { get; init; }
    public required RowLayout HorizontalLayout { get; init; }

    /// <summary>In real seconds; at 0 or less the toast stays until it is closed.</summary>
    public float MaxDuration { get; set; } = 3;

    /// <summary>Its hiding clip must end by calling <see cref="AnimationFinished"/>.</summary>
    public Animator? animator { get; init; }
    public string AnimControlBool { get; init; } = "";
    public string AnimShownState { get; init; } = "";

    /// <summary>Fits word by word, measuring the row, instead of adding up the widths of the glyphs.</summary>
    public bool OldCalculations { get; set; }

    /// <summary>Runs once, when the toast closes.</summary>
    public Action? OnFinished;

    public bool InUse => MainPanel.Active;

    /// <summary>The width that the text may take.</summary>
    public float RealScreenWidth =>
        MathF.Floor(MainPanel.Get<CanvasScaler>()?.DesignSize?.X ?? Screen.Width)
        - HorizontalLayout.Padding.Horizontal - ScreenMargins;

    public void Show(string text) => Toast.ShowToast(text);

    /// <summary>Gives a shown view another text and its full time again.</summary>
    public void Renew(string text)
    {
        _timer = 0;
        animator?.SetBool(AnimControlBool, true);
        if (animator is not null && AnimShownState.Length > 0 && animator.Current.Name != AnimShownState)
        {
            animator.Play(AnimShownState);
        }

        if (MaxDuration > 0 && !_waiting)
        {
            Run(_Finish(MaxDuration));
        }

        if (text != oldText)
        {
            changeText(text);
        }
    }

    public void Skip()
    {
        StopRoutines();
        _waiting = false;
        if (animator is null)
        {
            CloseToast();
        }
        else
        {
            animator.SetBool(AnimControlBool, false);
        }
    }

    public void AnimationFinished() => CloseToast();

    public void CloseToast()
    {
        if (InUse)
        {
            MainPanel.Active = false;
            OneShot.Fire(ref OnFinished);
        }
    }

    public void changeText(string text)
    {
        oldText = text;
        if (OldCalculations)
        {
            MainText.Text = "";
            Array.ForEach(DivideString(text), AddWord);
        }
        else
        {
            changeTextMethod2(text);
        }
    }

    /// <summary>Breaks at the last space that fits. A word wider than the screen is left whole.</summary>
    public void changeTextMethod2(string text)
    {
        char[] characters = text.ToCharArray();
        float width = 0;
        float widthAtSpace = 0;
        int lastSpace = -1;
        for (int i = 0; i < characters.Length; i++)
        {
            width += GetCharPixels(characters[i], MainText.Font);
            if (characters[i] == ' ')
            {
                (lastSpace, widthAtSpace) = (i, width);
            }

            if (width > RealScreenWidth && lastSpace >= 0)
            {
                characters[lastSpace] = '\n';
                (lastSpace, width) = (-1, width - widthAtSpace);
            }
        }

        MainText.Text = new string(characters);
    }

    public float GetCharPixels(char character, Font font) => font.Advance(character, MainText.Size, MainText.Weight);

    private static string[] DivideString(string text) => text.Split(' ');

    private void AddWord(string word)
    {
        string before = MainText.Text;
        MainText.Text = before.Length == 0 ? word : $"{before} {word}";
        if (before.Length > 0 && LayoutPass.Measure(HorizontalLayout.Node, Axis.Horizontal).Preferred > Screen.Width)
        {
            MainText.Text = $"{before}\n{word}";
        }
    }

    private IEnumerable<Wait> _Finish(float time)
    {
        _waiting = true;
        while (_timer < time)
        {
            yield return Wait.Frame;
            _timer += Clock.RealDelta;
        }

        Skip();
    }
}
