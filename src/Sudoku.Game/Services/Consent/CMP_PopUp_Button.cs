/*
 * Shows one numbered answer of the pop-up and reports its number when clicked. Initialize must run
 * first: it stores the number and the handler, shows one of the style nodes and fills in the
 * captions. ButtonClick does nothing until a handler is set.
 */
namespace Sudoku.Game.Services.Consent;

/// <summary>One answer of the consent pop-up, in whichever of its styles the rule asks for.</summary>
public sealed class CMP_PopUp_Button : Component
{
    private int index;
    private Action<int>? OnClick;

    public required LayoutWish myLE { get; init; }
    public required Node[] button1StyleGo { get; init; }
    public required MultiText[] button1Text { get; init; }

    public static int GetStyleByIndex(int index, CMP_PopUpParameters parameters) => index switch
    {
        1 => parameters.style_button1,
        2 => parameters.style_button2,
        3 => parameters.style_button3,
        _ => -1,
    };

    public static string GetButtonText(int index, CMP_PopUpParameters parameters) => Localization.TranslateNoError(index switch
    {
        1 => parameters.string_button1,
        2 => parameters.string_button2,
        3 => parameters.string_button3,
        _ => null,
    } ?? "");

    /// <summary>Gives the button's height, or 0 when the question has fewer answers and it is hidden.</summary>
    public float Initialize(CMP_PopUpParameters parameters, int answer, Action<int> onClick)
    {
        index = answer;
        // With options at 2, answers 1 and 2 show, and answer 3 is hidden and returns 0.
        Node.Active = answer <= parameters.options;
        if (!Node.Active)
        {
            return 0;
        }

        OnClick = onClick;
        for (int i = 0; i < button1StyleGo.Length; i++)
        {
            // Styles count from 1 and the array from 0, so style 2 shows element 1. A number
            // outside the array hides every style.
            button1StyleGo[i].Active = i + 1 == GetStyleByIndex(answer, parameters);
        }

        // Every style's caption gets the text, so whichever one is visible is right.
        Array.ForEach(button1Text, caption => caption.text = GetButtonText(answer, parameters));
        return myLE.MinHeight;
    }

    public void ButtonClick() => OnClick?.Invoke(index);
}
