using Sudoku.Engine.Serialization;
using Sudoku.Game.Presentation.Languages;

namespace Sudoku.Game.Core.RemoteConfig;

// Every key of a record is one of its fields, in the case that the reader of the record matches.
public static partial class ConfigurationRanges
{
    /// <summary>
    /// The keys that an object inside the value of a remote key may hold, by the keys that lead to it from the value (a
    /// list adds none): the fields of the record that the part there is read as. Null where any key serves: in a key read
    /// as plain JSON but for the one member of "LOCALIZATION", in a dictionary, or where the part is no record, which is
    /// told as a wrong value.
    /// </summary>
    public static IReadOnlyList<string>? KeysAt(string remoteKey, IReadOnlyList<string> names)
    {
        if (remoteKey == LocalizationRCData.RC_KEY)
        {
            return names.Count == 0 ? [LocalizationRCData.DataKey] : null;
        }

        if (!RemoteConfigManager.Records.TryGetValue(remoteKey, out var record))
        {
            return null;
        }

        foreach (string name in names)
        {
            if (Json.Fields(record)?.FirstOrDefault(field => field.Key == name) is not { Record: { } part })
            {
                return null;
            }

            record = part;
        }

        return Json.Fields(record)?.Select(field => field.Key).ToArray();
    }
}
