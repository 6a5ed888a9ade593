using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Sudoku.Engine.Serialization;
using Sudoku.Game.Core.RemoteConfig;
using Sudoku.Platform.Sdk;

namespace Sudoku.Tests.Core;

// What each part of a record holds.
public sealed partial class ConfigurationRangeTests
{
    /// <summary>Numbers that few parts hold, or none: beyond every type, beyond 32 bits, a fraction, in quotes.</summary>
    private static readonly string[] Strangers = ["1e400", "-1e400", "2147483648", "-2147483649", "2.5", "\"2147483648\"", "7"];

    /// <summary>
    /// One part of each kind in each record, chosen at random, takes a number at random, in the record or in its text. What
    /// the configuration takes, the record holds as the game reads it; what it does not take, it refuses in one line that
    /// names the part. No part holds a number beyond every type.
    /// </summary>
    [Fact]
    public void Each_part_of_each_record_holds_the_number_it_is_given_or_refuses_it_by_name()
    {
        Assert.Equal(
            Records.Select(record => record.Key).Except(["LOCALIZATION", "INTERSTITIAL_CHECKS_2"]).Order(),
            RemoteConfigManager.Records.Keys.Order());
        Random random = new(34);
        foreach (var (key, shipped) in Records.Where(record => RemoteConfigManager.Records.ContainsKey(record.Key)))
        {
            var parts = Nodes(shipped, "").SelectMany(node => node.Node switch
            {
                JsonObject members => members.Where(member => member.Value is JsonValue)
                    .Select(member => (node.Path, Member: (string?)member.Key)),
                JsonArray { Count: > 0 } items when items[0] is JsonValue => [(node.Path, Member: (string?)null)],
                _ => [],
            });
            foreach (var group in parts.GroupBy(part => Regex.Replace($"{part.Path}.{part.Member}", @"\[\d+\]", "[]")))
            {
                var (path, member) = group.ElementAt(random.Next(group.Count()));
                var number = JsonNode.Parse(Strangers[random.Next(Strangers.Length)])!;
                var record = shipped.DeepClone();
                switch (Follow(record, path))
                {
                    case JsonObject members:
                        members[member!] = number;
                        break;
                    case JsonArray items:
                        items[0] = number;
                        break;
                }

                string name = $"remote.{key}{path}{(member is null ? "[0]" : $".{member}")}";
                var refusal = Refusal(Config(key, random.Next(2) == 0 ? record : JsonValue.Create(record.ToJsonString())));
                if (refusal is null)
                {
                    Assert.False(number.ToJsonString() is "1e400" or "-1e400", $"{name} took {number.ToJsonString()}");
                    Json.Read(RemoteConfigManager.Records[key], record.ToJsonString());
                }
                else
                {
                    Assert.Matches($"^configuration: \"{Regex.Escape(name)}\" (is|holds) [^\\n]+$", refusal);
                }
            }
        }
    }
}
