using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Services.Consent.Actions;

namespace Sudoku.Game.Services.Consent;

/// <summary>
/// Settles the player's consent once in a run, through the consent form or the game's own rules, and applies the answer.
/// Answers are kept in the profile and reach the disk with its next save.
/// </summary>
public static partial class ZorvekCMPManager
{
    /// <summary>The alias of the answer that is stored when no rule applies to the player.</summary>
    public const string CMP_EMPTY_RULE = "EmptyRule";

    public const string CMP_POPUP_NAME = "CMPPopUp";

    /// <summary>Stands in for a region code when all that is known is that the player is in the EU.</summary>
    private const string EuRegion = "EU";

    private static CMP_ProfileData? _p;
    private static Action? InitCallback;
    private static List<CMP_Action> Actions = [];
    private static bool adapted;
    private static int adaptedGDPRResponse;

    /// <summary>The rules whose own pop-up was answered during start-up.</summary>
    public static List<string> CMP_Popups_Opened { get; } = [];

    /// <summary>The rules whose answers are in effect.</summary>
    public static List<string> RulesApplied { get; private set; } = [];

    /// <summary>Null until consent has been applied.</summary>
    public static CMP_UniversalResponse? UniversalResponse { get; private set; }

    public static CMP_Response CurrentResponse => Stored.GetCurrentResponse();
    public static bool IsCurrentResponseSet => Stored.IsCurrentResponseSet;
    public static bool IsEUUser => IsCurrentResponseSet ? IsGdpr(CurrentResponse.alias) : DeviceIsInEu;

    private static CMP_ProfileData Stored => _p ??= Profile.instance.CMPProfileData;
    private static CMP_RCData RCData => RemoteConfigManager.CMP_RCSettings;
    private static IEnumerable<CMP_Rule> Rules => RCData.Rules.OfType<CMP_Rule>();
    private static string RegionIsoCode => TimeSystem.RegionData?.ISOCode ?? "";

    private static RegionData.RegionDataType RegionDataType =>
        TimeSystem.RegionData?.DataType ?? RegionData.RegionDataType.Unknown;

    private static bool DeviceIsInEu => AskOrFalse(() => ZorvekAndroidUtils.isEuUser);

    /// <summary>Calls back once an answer has been applied, or an error has made that impossible.</summary>
    public static void InitializeCMP(Action callback)
    {
        InitCallback = callback;
        Guarded(() =>
        {
            ConvertOldAnswer();
            if (!IsConsentPlatformActiveInRules)
            {
                ClassicCMPInit();
                return;
            }

            PassCMPControlToConsentPlatform(fromSettings: false, outcome => Guarded(() =>
            {
                if (outcome.Applied)
                {
                    Adopt(outcome);
                    callback();
                }
                else
                {
                    ClassicCMPInit();
                }
            }));
        });
    }

    /// <summary>Remembers an old profile's single yes or no, to become an answer to the GDPR rule when consent starts.</summary>
    public static void AdaptFromOld()
    {
        if (Profile.instance.GDPRAnswer is var answer and (GDPRAnswerEnum.AnswerYes or GDPRAnswerEnum.AnswerNo))
        {
            (adapted, adaptedGDPRResponse) = (true, (int)answer);
        }
    }

    private static void ConvertOldAnswer()
    {
        if (!adapted || Rules.LastOrDefault(rule => IsGdpr(rule.Alias)) is not { } gdpr)
        {
            return;
        }

        string region = gdpr.RegionCodes
            ?.LastOrDefault(code => CMPUtils.IsRegionContainedInAnotherRegion(RegionIsoCode, code)) ?? "";
        Stored.SetResponseAsCurrent(new(gdpr.Alias, adaptedGDPRResponse, region, RegionIsoCode, isNew: false));
    }

    private static void ClassicCMPInit()
    {
        if (RegionDataType != RegionData.RegionDataType.Unknown)
        {
            FixGDPR_EUResponse();
            ManageRules();
        }
        else if (!OfflineGDPRException())
        {
            ApplyRule(CurrentResponse);
        }
    }

    /// <summary>Asks a player in the EU whose country is unknown. Tells whether a pop-up has taken over.</summary>
    private static bool OfflineGDPRException()
    {
        if (!DeviceIsInEu || IsCurrentResponseSet || RCData.GetRule(RCData.GDPRAlias) is not { } gdpr)
        {
            return false;
        }

        if (Stored.GetResponseFromList(gdpr.Alias) is { response: not 0 } earlier)
        {
            Stored.SetResponseAsCurrent(earlier);
            return false;
        }

        Stored.DeleteResponseFromList(gdpr.Alias);
        ShowPopUpRoutine([new(gdpr, EuRegion)], answers =>
        {
            if (answers is [var first, ..])
            {
                Stored.SetResponseAsCurrent(first with { regionApplied = EuRegion, userRegion = EuRegion });
            }

            ApplyRule(CurrentResponse);
        });
        return true;
    }

    /// <summary>Gives an answer that was stored for "EU" the player's real region.</summary>
    private static void FixGDPR_EUResponse()
    {
        if (RCData.GetRule(RCData.GDPRAlias) is not { HandledByConsentPlatform: false } gdpr
            || !Stored.IsReponseInList(gdpr.Alias)
            || FilterOneRule(gdpr, RegionIsoCode) is not { RegionApplied: not "" } match)
        {
            return;
        }

        var answer = Stored.GetResponseFromList(gdpr.Alias);
        Stored.AddResponseToList(answer with
        {
            userRegion = answer.userRegion == EuRegion ? RegionIsoCode : answer.userRegion,
            regionApplied = answer.regionApplied == EuRegion ? match.RegionApplied : answer.regionApplied,
        });
    }

    private static void ApplyRule(CMP_Response answer)
    {
        UniversalResponse = Universal(answer);
        if (RCData.GetRule(answer.alias) is { } rule)
        {
            rule.Response = answer;
            RulesApplied = CMP_ActionManager.GetActionObjects([rule], out Actions);
        }
        else
        {
            CMP_Response byDefault = new("default", 1, "", "", isPermanent: false, isNew: false);
            Actions = CMP_ActionManager.GetActionObjects(RCData.DefaultActionList, byDefault);
        }

        Actions.ForEach(action => action.DoAction());
        AnnounceIfNew(isConsentSdk: false);
        InitCallback?.Invoke();
    }

    private static bool IsGdpr(string? alias) => alias == RCData.GDPRAlias;

    private static CMP_UniversalResponse Universal(CMP_Response answer) =>
        new(answer, IsGdpr(answer.alias), isCCPAUser: answer.alias == RCData.CCPAAlias);

    private static void AnnounceIfNew(bool isConsentSdk)
    {
        if (UniversalResponse is { isNew: true })
        {
            new GEvent_CMP_UniversalUpdate { Response = UniversalResponse, IsConsentSdk = isConsentSdk }.FireEvent();
        }
    }

    /// <summary>Runs a step of the start-up. The first screen waits for this module, so it reports whatever happens.</summary>
    private static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Trace.LogError($"CMP Failed when Managing Rules\n{error.Message} {error.StackTrace}");
            InitCallback?.Invoke();
        }
    }

    private static bool AskOrFalse(Func<bool> question)
    {
        try
        {
            return question();
        }
        catch (Exception error)
        {
            Trace.LogError($"CMP: the platform could not answer: {error.Message}");
            return false;
        }
    }
}
