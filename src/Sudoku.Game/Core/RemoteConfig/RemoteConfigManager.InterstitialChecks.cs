/*
 * Turns the table of INTERSTITIAL_CHECKS_2 into pairs of levels, one for each change of screen,
 * and answers questions about one key or the whole table. The methods that need the table take it
 * from TableOrError, which logs its absence; IsInterstitialCheckAnyKey looks at intCheckDic
 * directly. Values pass through _deserializeKey, which hands texts to ParsePair. No pair is kept,
 * so a malformed text is logged anew by each query that reads it. A lookup by key may return a
 * pair whose minimum is -1, while queries over the whole table go through ActivePairs, which drops
 * it.
 */
using System.Globalization;

namespace Sudoku.Game.Core.RemoteConfig;

// The table that gives each change of screen a pair of levels. -1 stands for "none".
public sealed partial class RemoteConfigManager
{
    private const string Separators = ",;|/.";

    /// <summary>
    /// A missing table is a plain false here, with no error logged.
    /// </summary>
    public static bool IsInterstitialCheckAnyKey() => intCheckDic is { Count: > 0 };

    public static bool IsInterstitialCheckKey(string key) => TableOrError()?.ContainsKey(key) ?? false;

    public static (int Min, int Max) GetInterstitialCheckMin(string key)
    {
        if (TableOrError() is not { } table)
        {
            return (-1, -1);
        }

        if (!table.TryGetValue(key, out object? value))
        {
            Trace.LogWarning($"INTERSTITIAL_CHECKS error: {key} not found, returning Default!");
        }
        else if (_deserializeKey(value, key, out var pair))
        {
            return pair;
        }
        else
        {
            Trace.LogError($"INTERSTITIAL_CHECKS error: {key} is not integer, returning default");
        }

        // Reached for a missing key and for a value that is neither number nor text.
        Trace.LogError($"INTERSTITIAL_CHECKS error: DEFAULT and {key} not found, returning -1!");
        return (-1, -1);
    }

    /// <summary>The lowest level at which any change shows an ad; the largest integer if none does, -1 without a table.</summary>
    public static int GetMinInterstitialCheckMin() =>
        TableOrError() is { } table ? ActivePairs(table).Select(pair => pair.Min).DefaultIfEmpty(int.MaxValue).Min() : -1;

    /// <summary>Whether this level or the next lies inside the range of some change, and whether beyond that of some.</summary>
    public static (bool Preload, bool Beyond) HasToPreload(int levelID)
    {
        var (preload, beyond) = (false, false);
        foreach (var (min, max) in ActivePairs(TableOrError() ?? []).Where(pair => levelID + 1 >= pair.Min))
        {
            // A level just below the range is judged as its first one: with (2, 7), level 1 counts
            // as 2 and preloads, while level 7 is beyond. With (3, -1), level 3 is both, as a
            // negative maximum sets no end to preloading.
            int level = Math.Max(levelID, min);
            beyond |= level >= max;
            preload |= level < max || max < 0;
        }

        return (preload, beyond);
    }

    /// <summary>Reads a value of the table: 6 is (6, 6), "3" is (3, -1) and "2,7" is (2, 7). False for any other kind.</summary>
    internal static bool _deserializeKey(object? cand, string key, out (int Min, int Max) r)
    {
        r = cand switch
        {
            int number => (number, number),
            long number => ((int)number, (int)number),
            string text => ParsePair(text, key),
            _ => (-1, -1),
        };
        // A text counts as read even when it holds no number: "abc" gives (-1, -1) and true.
        return cand is int or long or string;
    }

    private static (int Min, int Max) ParsePair(string text, string key)
    {
        // The order of Separators decides, not that of the text: "1;2,3" splits at the comma into
        // "1;2" and "3", which gives (-1, 3).
        char separator = Separators.FirstOrDefault(text.Contains);
        if (separator == default)
        {
            return (Number(text, "it"), -1);
        }

        string[] parts = text.Split(separator);
        // The separator was found in the text, so there are at least two parts; those after the
        // second are ignored.
        return (Number(parts[0], "value before the separator"), Number(parts[1], "value after the separator"));

        int Number(string part, string subject)
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out int number))
            {
                return number;
            }

            Trace.LogError($"INTERSTITIAL_CHECKS key {key} ERROR => {subject} is not a number");
            return -1;
        }
    }

    private static IEnumerable<(int Min, int Max)> ActivePairs(Dictionary<string, object?> table)
    {
        foreach (var (key, value) in table)
        {
            if (_deserializeKey(value, key, out var pair) && pair.Min >= 0)
            {
                yield return pair;
            }
        }
    }

    private static Dictionary<string, object?>? TableOrError()
    {
        var table = intCheckDic;
        if (table is null)
        {
            Trace.LogError("INTERSTITIAL_CHECKS is not Deserializable!");
        }

        return table;
    }
}
