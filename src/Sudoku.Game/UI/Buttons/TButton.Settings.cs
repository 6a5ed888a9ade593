using Sudoku.Game.Presentation.Sound;

namespace Sudoku.Game.UI.Buttons;

public sealed partial class TButton
{
    /// <summary>The fixed part of the delay of the delayed click events, in seconds.</summary>
    public float waitTime_click { get; set; }

    /// <summary>The share of the animation's length that is added to that delay.</summary>
    public float waitTime_anim_click { get; set; } = 1;

    /// <summary>Handles a click even while the last one's delayed events are pending.</summary>
    public bool allow_dobleClick_click { get; set; }

    public float waitTime_down { get; set; }
    public float waitTime_anim_down { get; set; } = 1;
    public bool allow_dobleClick_down { get; set; }

    public float waitTime_up { get; set; }
    public float waitTime_anim_up { get; set; } = 1;
    public bool allow_dobleClick_up { get; set; }

    public Animator? myAnimator { get; set; }
    public string animation_state_name { get; set; } = "pulse";
    public bool Animate_OnClick { get; set; }
    public bool Animate_OnDown { get; set; } = true;
    public bool Animate_OnUp { get; set; }
    public float animator_speed { get; set; } = 4;

    /// <summary>Whether the kinds that animate also do so, with another state, while the button is not interactable.</summary>
    public bool Animate_Disabled { get; set; }
    public string animation_state_name_disabled { get; set; } = "shake";
    public float animator_speed_disabled { get; set; } = 2;

    public string sound_alias { get; set; } = Sounds.Click;
    public bool Sound_OnClick { get; set; }
    public bool Sound_OnDown { get; set; } = true;
    public bool Sound_OnUp { get; set; }
    public float sound_delay { get; set; }

    /// <summary>Whether the kinds that sound also do so, with another alias, while the button is not interactable.</summary>
    public bool sound_disabled { get; set; }
    public string sound_alias_disabled { get; set; } = Sounds.NoClick;
    public float sound_delay_disabled { get; set; }

    /// <summary>Makes <see cref="myImage"/> follow <see cref="Interactable"/>.</summary>
    public bool use_Advanced { get; set; }
    public Image? myImage { get; set; }
    public Color color_Enabled { get; set; } = Color.White;
    public Color color_disabled { get; set; } = Color.White;
    public Sprite? Sprite_enabled { get; set; }
    public Sprite? Sprite_disabled { get; set; }

    private Response ResponseTo(clickType kind) => kind switch
    {
        clickType.Click => new(waitTime_click, waitTime_anim_click, allow_dobleClick_click, Animate_OnClick, Sound_OnClick),
        clickType.Down => new(waitTime_down, waitTime_anim_down, allow_dobleClick_down, Animate_OnDown, Sound_OnDown),
        _ => new(waitTime_up, waitTime_anim_up, allow_dobleClick_up, Animate_OnUp, Sound_OnUp),
    };

    private readonly record struct Response(float Delay, float AnimationShare, bool AllowsDouble, bool Animates, bool Sounds);
}
