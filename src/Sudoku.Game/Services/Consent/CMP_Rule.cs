namespace Sudoku.Game.Services.Consent;

/// <summary>A question of consent: where it is asked, how it looks, and what each answer does.</summary>
public sealed class CMP_Rule
{
    public string alias = "";

    /// <summary>Whether the consent form asks, in place of the game's own pop-up.</summary>
    public bool HandledByConsentPlatform;

    /// <summary>1 is GDPR.</summary>
    public int ConsentPlatformType = 1;

    public string[]? regionCodes;
    public CMP_PopUpParameters? popUpData;
    public List<CMP_ActionData>? button1_actionList;
    public List<CMP_ActionData>? button2_actionList;
    public List<CMP_ActionData>? button3_actionList;

    /// <summary>Whether an answer is bound to the player's region and kept as the current one.</summary>
    public bool isForResidents = true;

    public string Alias => alias;
    public string[]? RegionCodes => regionCodes;
    public bool IsForResidents => isForResidents;
    public bool IsOk => !string.IsNullOrEmpty(alias) && popUpData is not null;

    /// <summary>The answer that is applied to the rule in this run.</summary>
    public CMP_Response Response { get; set; }

    /// <summary>The pop-up's layout, marked with the rule's alias so that its answer finds the way back.</summary>
    public CMP_PopUpParameters? PopUpData
    {
        get
        {
            popUpData?.alias = alias;
            return popUpData;
        }
    }

    public bool IsRegionCodePresent(string? code) => regionCodes?.Contains(code) ?? false;

    /// <summary>The actions of <see cref="Response"/>; null when that is no answer to this rule.</summary>
    public List<CMP_ActionData>? GetActionData() => Response.response switch
    {
        _ when string.IsNullOrEmpty(Response.alias) || Response.alias != alias => null,
        1 => button1_actionList,
        2 => button2_actionList,
        3 => button3_actionList,
        _ => null,
    };
}
