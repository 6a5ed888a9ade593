/*
 * Keeps the default JSON for region, languages, tutorial, rating, splash, analytics, notifications
 * and consent as string constants. Several fields pack a list into one comma-separated string, so
 * their readers must split it after parsing the JSON. Names that tie one part of a text to
 * another, such as set ids and rule aliases, are not checked here and must be changed together.
 */
namespace Sudoku.Game.Core.RemoteConfig;

/// <summary>The texts that the JSON-valued keys hold until, and unless, remote values replace them.</summary>
internal static partial class CompiledDefaults
{
    public const string TimeRegion = """{"endpointURL":"","isURLGeoIp":true}""";

    /// <summary>
    /// Sixteen language codes in one string. They have to be split at the commas, not by width,
    /// since ZH-S is longer than the rest.
    /// </summary>
    public const string Localization = """{"localizationData":{"Key":"EN,ES,JA,NL,ZH-S,RU,KO,PT,DE,FR,IT,PL,SV,NO,TR,ID"}}""";

    public const string Tutorial = """{"TUT_SI":0,"TUT_NO":2,"TUT_CANCEL":0,"TUT_SETTINGS":2}""";

    /// <summary>
    /// rateLevels is a string of three levels, while rateMinLevel and daysToNextRate are plain
    /// numbers.
    /// </summary>
    public const string Rate =
        """{"isIAR":false,"iarRate":{"rateMinLevel":4,"daysToNextRate":7},"oldRate":{"rateLevels":"4,10,25"}}""";

    public const string Splash = """{"splashMode":0}""";

    public const string AnalyticsSession = """{"sessionTime":"5,10,15,20","sessionAmount":"3,5,7,10"}""";

    public const string Attribution = """{"avalaibleCountries":"none"}""";

    /// <summary>
    /// The "not" of each schedule entry is the id of a set below, so a new value there needs a set
    /// of its own. Set i serves each day from 1 to 7 (24 to 168 hours), and set r every fifth day
    /// from 10 to 30 (240 to 720 hours).
    /// </summary>
    public const string Notifications = """
        {
          "android33SessionsToPermission": 4,
          "schedule": [
            {"hours":24,"not":"i"}, {"hours":48,"not":"i"}, {"hours":72,"not":"i"}, {"hours":96,"not":"i"},
            {"hours":120,"not":"i"}, {"hours":144,"not":"i"}, {"hours":168,"not":"i"}, {"hours":240,"not":"r"},
            {"hours":360,"not":"r"}, {"hours":480,"not":"r"}, {"hours":600,"not":"r"}, {"hours":720,"not":"r"}
          ],
          "sets": [
            {"id":"i","nots":"Notification_1,Notification_2,Notification_3"},
            {"id":"r","nots":"Notification_4,Notification_5,Notification_6"}
          ]
        }
        """;

    /// <summary>
    /// Action lists pair with buttons by number; button 3 has no action in either rule. gdprAlias
    /// and ccpaAlias repeat the aliases of the rules and must follow any renaming. Greece and the
    /// United Kingdom are each listed under two codes, GR and EL, GB and UK, so either form
    /// matches. The parameter2 of the second CCPA button is one string in its own notation, with
    /// regions separated by bars and their values in braces.
    /// </summary>
    public const string Consent = """
        {
          "default_actionList": [],
          "rules": [
            {
              "alias": "CCPA",
              "regionCodes": ["US-CA"],
              "popUpData": {
                "options": 2, "string_title": "<CCPA_WELCOME>", "string_txt": "<CCPA_TEXT>", "fontSize_txt": 30,
                "string_button1": "<CCPA_YES>", "string_button2": "<CCPA_NO>", "string_button3": "",
                "style_button1": 1, "style_button2": 2, "style_button3": 1,
                "otherButton_closeButton": 0, "otherButton_androidBack": 0, "otherButton_backgroundClick": 0
              },
              "button1_actionList": [{"actionType":"mediationCCPAConsent","parameter1":"true"}],
              "button2_actionList": [{
                "actionType": "mediationCCPAConsent", "parameter1": "false",
                "parameter2": "adNetwork:US-CA{LDU,1,1000}|US-CO{LDU,1,1001}|US-CT{LDU,1,1002}"
              }],
              "button3_actionList": []
            },
            {
              "alias": "GDPR",
              "HandledByConsentPlatform": true,
              "ConsentPlatformType": 1,
              "regionCodes": [
                "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU",
                "IE", "IT", "LV", "LT", "LU", "MT", "NL", "PL", "ES", "PT", "RO", "SK", "SI",
                "SE", "GB", "GF", "PF", "TF", "EL", "UK", "ME", "IS", "AL", "RS", "TR", "MK"
              ],
              "popUpData": {
                "options": 2, "string_title": "<GDPR_WELCOME>", "string_txt": "<GDPR_TEXT>", "fontSize_txt": 30,
                "string_button1": "<GDPR_YES>", "string_button2": "<GDPR_NO>", "string_button3": "",
                "style_button1": 1, "style_button2": 2, "style_button3": 1,
                "otherButton_closeButton": 0, "otherButton_androidBack": 0, "otherButton_backgroundClick": 0
              },
              "button1_actionList": [{"actionType":"mediationGDPRConsent","parameter1":"true"}],
              "button2_actionList": [{"actionType":"mediationGDPRConsent","parameter1":"false"}],
              "button3_actionList": []
            }
          ],
          "gdprAlias": "GDPR",
          "ccpaAlias": "CCPA",
          "californiaRegionCode": "US_CA"
        }
        """;
}
